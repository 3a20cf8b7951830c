namespace Quarlo.Sdk;

/// <summary>
/// The video mark of a button whose press pays for an action with a video. It shows exactly while a press would play one:
/// while the action's last try has had no answer, the press sends that try again as it was, which was paid for already
/// (<see cref="AdModel.PlayRewardedFor"/>). The mark reads the action itself every frame, so no page keeps it by hand. The
/// action is the page's, which ends with the page's visit like every other.
/// </summary>
public sealed class VideoMark : Component
{
    private Node? mark;
    private RequestId? action;
    private Func<bool>? costsAVideo;

    /// <summary>
    /// Lets the mark follow <paramref name="paidFor"/>, the action that the button pays for with
    /// <see cref="AdModel.PlayRewardedFor"/>; none hides it.
    /// </summary>
    /// <param name="costsAVideo">Whether the page asks for a video at all just now, such as for a free first spin; always
    /// when null.</param>
    public void Follow(RequestId? paidFor, Func<bool>? costsAVideo = null)
    {
        (action, this.costsAVideo) = (paidFor, costsAVideo);
        Show();
    }

    /// <summary>Puts a mark on a button: its child "Icon", the drawing of a video button, unless another is given.</summary>
    internal static VideoMark On(Node button, Node? mark) => button.GetOrAdd<VideoMark>().Marking(mark ?? button.Find("Icon")!);

    protected override void OnEnable() => Show();

    protected override void OnFrame(float seconds) => Show();

    private VideoMark Marking(Node drawing)
    {
        mark = drawing;
        Show();
        return this;
    }

    private void Show() => mark?.Active = action is { IsUnanswered: false } && costsAVideo?.Invoke() != false;
}

public static class VideoMarks
{
    /// <summary>
    /// Shows the button's video mark only while a press would pay for <paramref name="paidFor"/> with a new video.
    /// </summary>
    /// <inheritdoc cref="VideoMark.Follow"/>
    public static Node PaysFor(
        this Node button, RequestId? paidFor, Func<bool>? costsAVideo = null, Node? mark = null)
    {
        VideoMark.On(button, mark).Follow(paidFor, costsAVideo);
        return button;
    }
}
