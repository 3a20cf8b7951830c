/*
 * Shows small trees of nodes in a Headless app, without a game session, to test a button that lets
 * taps through and an animation that steps through sprites.
 */
namespace Quarlo.Tests.Sdk.Core;

public sealed class TemplateComponentTests : IDisposable
{
    private readonly Headless app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_tap_passes_through_to_the_one_control_below()
    {
        var tapped = "";
        app.Show(Layers(
            new Node().Sized(100).TapArea(() => tapped += "bottom"),
            new Node().Sized(100).TapArea(() => tapped += "middle"),
            new Node().Sized(400).Carrying(new QoPassClickButton())));
        // All three layers lie under this point, and the upper of the two tap areas gets the tap.
        // The next point hits the 400 wide layer alone, so it adds nothing.
        app.TapAt(Vector2.Zero);
        app.TapAt(new Vector2(150, 0));

        Assert.Equal("middle", tapped);
    }

    /// <summary>
    /// Each digit is the index of the sprite shown: 0 coin, 1 gem, 2 star. In reverse the run still
    /// begins at 0 and then wraps to 2.
    /// </summary>
    [Theory]
    [InlineData(false, false, "01222")]
    [InlineData(false, true, "01201")]
    [InlineData(true, true, "02102")]
    public void Sprite_frames_run_in_either_direction_and_stop_or_wrap_at_the_end(bool reverse, bool loop, string frames)
    {
        List<Sprite> sprites = [Sprite.Load("coin"), Sprite.Load("gem"), Sprite.Load("star")];
        var animation = new UISpriteAnimation { SpriteFrames = sprites, AutoPlay = true, Loop = loop, FPS = 1 };
        app.Show(Shape(sprites[0]).Carrying(animation).As(out Image image));
        if (reverse)
            animation.PlayReverse();

        var shown = "";
        // At one frame a second, reading at 0.5, 1.5 and so on falls in the middle of each frame,
        // away from the changes.
        for (app.Wait(0.5); shown.Length < frames.Length; app.Wait(1))
            shown += sprites.IndexOf(image.Sprite!);
        Assert.Equal(frames, shown);
    }
}
