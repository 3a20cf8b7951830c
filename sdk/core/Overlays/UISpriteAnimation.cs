/*
 * Steps through the sprites in OnFrame, which adds up the frame time and moves the index one
 * sprite forward or back once that time passes 1 / FPS. The play methods only set flags that
 * OnFrame reads, while Stop and Rewind also return to sprite 0.
 */
namespace Quarlo.Sdk;

/// <summary>Shows a list of sprites one after another on its node's image.</summary>
public sealed class UISpriteAnimation : Component
{
    private int mCurFrame;
    private float mDelta;

    public IReadOnlyList<Sprite> SpriteFrames { get; set; } = [];
    public float FPS { get; set; } = 5;
    public bool AutoPlay { get; set; }
    public bool Loop { get; set; }

    /// <summary>Whether the node takes each sprite's own size.</summary>
    public bool needNativeSize { get; set; } = true;

    public bool IsPlaying { get; private set; }
    public bool Foward { get; private set; } = true;
    public int FrameCount => SpriteFrames.Count;

    public void SetSprite(int idx)
    {
        if (SpriteFrames.ElementAtOrDefault(idx) is not { } sprite || Node.Get<Image>() is not { } image)
            return;
        image.Sprite = sprite;
        if (needNativeSize)
            image.SetNativeSize();
    }

    public void Play() => (IsPlaying, Foward) = (true, true);

    public void PlayReverse() => (IsPlaying, Foward) = (true, false);

    public void Pause() => IsPlaying = false;

    public void Resume() => IsPlaying = true;

    public void Stop()
    {
        SetSprite(mCurFrame = 0);
        Pause();
    }

    public void Rewind()
    {
        Stop();
        Play();
    }

    protected override void OnStart() => (IsPlaying, Foward) = (AutoPlay, AutoPlay || Foward);

    protected override void OnFrame(float seconds)
    {
        // At 5 FPS a step needs more than 0.2 seconds, and no time is added while paused or
        // without sprites.
        if (!IsPlaying || FrameCount == 0 || (mDelta += seconds) <= 1 / FPS)
            return;
        mDelta = 0;
        mCurFrame += Foward ? 1 : -1;
        // With four sprites, a forward step from 3 gives 4: looping wraps to 0, otherwise playing
        // pauses and the last sprite stays.
        if (mCurFrame >= 0 && mCurFrame < FrameCount)
            SetSprite(mCurFrame);
        else if (Loop)
            SetSprite(mCurFrame = mCurFrame < 0 ? FrameCount - 1 : 0);
        else
            Pause();
    }
}
