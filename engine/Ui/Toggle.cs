namespace Quarlo.Engine;

/// <summary>On or off; a tap flips it. In a group, a tap turns it on and the others off.</summary>
public sealed class Toggle : Button
{
    /// <summary>Raised on every change, by a tap or by code.</summary>
    public event Action<bool>? Changed;

    public IReadOnlyList<Toggle>? Group { get; private set; }

    /// <summary>Shows the state; called before <see cref="Changed"/>.</summary>
    public Action<bool>? Look { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            foreach (var other in value ? Group ?? [] : [])
                other.IsOn = other == this;
            Look?.Invoke(value);
            Changed?.Invoke(value);
        }
    }

    /// <summary>Lets only one of the toggles be on.</summary>
    public static void Exclusive(params Toggle[] toggles)
    {
        foreach (var toggle in toggles)
            toggle.Group = toggles;
    }

    public override void Click()
    {
        if (Interactable && IsLive)
            IsOn = Group is not null || !IsOn;
        base.Click();
    }

    protected override void OnCreate() => Look?.Invoke(IsOn);
}
