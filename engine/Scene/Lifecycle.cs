/*
 * Sorts components into those that hear frame and focus events, those awaiting Start and those
 * awaiting Destroy. List takes one in, and Step and Focus reach it only once StartPending has
 * started it. Doom queues it for DestroyPending.
 */
namespace Quarlo.Engine;

internal enum LifeEvent { Create, Enable, Start, Frame, Focus, Blur, Disable, Destroy }

/// <summary>Starts, steps and buries a run's components, in the order in which they were enabled.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> listed = [];
    private readonly Queue<Component> unstarted = [];
    private readonly Queue<Component> doomed = [];

    public void List(Component component)
    {
        if (!component.HasStarted)
            unstarted.Enqueue(component);
        if (!component.IsListed)
            listed.Add(component);
        component.IsListed = true;
    }

    public void Doom(Component component) => doomed.Enqueue(component);

    public void StartPending()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // Enabled twice before starting, a component is queued twice; the second entry is
            // dropped here.
            if (!component.IsLive || component.HasStarted)
                continue;
            component.HasStarted = true;
            component.Tell(LifeEvent.Start);
        }
    }

    public void Step(float seconds)
    {
        // The test also clears IsListed on what it removes, so that List can append it again.
        listed.RemoveAll(static component => !(component.IsListed = component.IsLive));
        TellAll(LifeEvent.Frame, seconds);
    }

    public void Focus(bool focused) => TellAll(focused ? LifeEvent.Focus : LifeEvent.Blur, 0);

    public void DestroyPending()
    {
        while (doomed.TryDequeue(out var component))
            component.Tell(LifeEvent.Destroy);
    }

    private void TellAll(LifeEvent what, float seconds)
    {
        // The count is fixed first, so a component listed during a callback waits for the next
        // call.
        for (int i = 0, count = listed.Count; i < count; i++)
        {
            if (listed[i] is { IsLive: true, HasStarted: true } component)
                component.Tell(what, seconds);
        }
    }
}
