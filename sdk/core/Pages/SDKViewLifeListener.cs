namespace Quarlo.Sdk;

/// <summary>Follows a page's life.</summary>
public abstract class SDKViewLifeListener
{
    /// <summary>The page was created.</summary>
    public abstract void OnShow();

    /// <summary>The page became visible, for the first time or again.</summary>
    public abstract void OnOpen();

    public abstract void OnFail(string error);

    public abstract void OnHide();

    public abstract void OnDestroy();
}
