/*
 * Clears blocks and, after each step of the game, compares the places of the score labels that can
 * be read at that moment. Check is hooked to Stepped during the taps and for three seconds more;
 * it keeps the latest overlap and counts the labels that became readable. The count guards against
 * a pass in which labels were missing or too faint to be compared.
 */
using Quarlo.Game;

namespace Quarlo.Tests.Game;

public sealed class ScoreLabelTests : IDisposable
{
    // A label fainter than this no longer reads, and may pass under another.
    private const float Legible = 0.5f;

    private readonly Play play = new(new Setup { Start = StartAt.Board });

    public void Dispose() => play.Dispose();

    private static readonly string[] Full = [.. Enumerable.Repeat("GGGGGGGGGG", 10)];

    /// <summary>
    /// A row of -1 asks for a bomb at (5, 5). In the last case the reds fall to where the greens
    /// were, so both taps at (0, 0) clear a pair: 2 + 2 labels.
    /// </summary>
    public static TheoryData<string, string[], (int row, int col)[], int> Clears => new()
    {
        { "a group of the whole board, ring by ring", Full, [(5, 5)], 100 },
        { "a bomb", Full, [(-1, -1)], 21 },
        { "a pair where a pair has just gone", ["RY", "RB", "GY", "GB"], [(0, 0), (0, 0)], 4 },
    };

    [Theory]
    [MemberData(nameof(Clears))]
    public void No_two_score_labels_overlap_while_both_can_be_read(
        string what, string[] board, (int row, int col)[] taps, int labels)
    {
        play.Deal(board);
        // Labels come from a pool, so one label may be read once in each clear.
        var (legible, readings) = (new HashSet<Label>(), 0);
        var worst = "";
        play.Stepped += Check;

        foreach (var (row, col) in taps)
        {
            if (row < 0)
            {
                play.Tap("Bottom/Bomb");
                play.Tap(play.BlockAt(5, 5).Node);
            }
            else
                play.Tap(play.BlockAt(row, col).Node);
            // The second pair leaves no group, so the result view comes up instead of a waiting
            // board.
            play.Until(() => GameCtrl.Instance.IsWaiting || play.Shows("Pop/Result"));
        }
        play.Wait(3);
        play.Stepped -= Check;

        Assert.True(worst.Length == 0, $"{what}: {worst}");
        Assert.True(readings == labels, $"{what}: {readings} of {labels} labels could be read");

        void Check()
        {
            var shown = play.FindAll(Defines.FlyStarName).SelectMany(star => star.GetInChildren<Label>())
                .Where(label => label.IsLive && label.Text.Length > 0 && Opacity(label.Node) >= Legible
                    && Ink(label).Size.Y >= Legible * label.Style.Size)
                .Select(label => (label, box: Ink(label))).ToList();
            // A label counts when it was not readable in the step before, so one that stays
            // readable counts once.
            readings += shown.Count(shown => !legible.Contains(shown.label));
            legible = [.. shown.Select(shown => shown.label)];
            foreach (var (index, (first, one)) in shown.Index())
            {
                foreach (var (second, other) in shown.Skip(index + 1))
                {
                    // Boxes overlap only when they do so on both axes; touching edges do not
                    // count.
                    if (one.Min.X < other.Max.X && other.Min.X < one.Max.X && one.Min.Y < other.Max.Y && other.Min.Y < one.Max.Y)
                        worst = $"\"{first.Text}\" and \"{second.Text}\" overlap";
                }
            }
        }
    }

    /// <summary>
    /// A parent's fade dims its children too, so the alphas are multiplied up to the root.
    /// </summary>
    private static float Opacity(Node? node) => node is null ? 1 : node.Alpha * Opacity(node.Parent);

    // The text itself, without the room its box leaves around it.
    private static Box Ink(Label label)
    {
        var box = label.Node.CanvasBounds;
        var scale = box.Size / label.Node.Size;
        var extent = label.Extent * scale;
        // The text is taken to sit in the middle of its box.
        var centre = (box.Min + box.Max) / 2;
        return new Box(centre - extent / 2, centre + extent / 2);
    }
}
