using System.Diagnostics;
using Quarlo.Benchmark;

const string SoakOnly = "--soak";

static void Print(string name, double value) => Console.WriteLine($"{name} {value:0.##}");

if (args is [SoakOnly])
{
    var (warmUp, session) = Soak.Measure();
    var (early, late) = (session.Single(r => r.Minute == 10).Bytes, session.Single(r => r.Minute == 60).Bytes);
    Print("heap_after_10_minutes_mb", early / 1e6);
    Print("heap_after_60_minutes_mb", late / 1e6);
    Print($"heap_after_{Soak.SessionMinutes}_minutes_mb", session[^1].Bytes / 1e6);
    Print("soak_growth_percent", 100.0 * (late - early) / early);
    Print("soak_first_hour_growth_percent", 100.0 * (warmUp.Late - warmUp.Early) / warmUp.Early);
    Print("soak_growth_kb_per_hour", Trend.KilobytesPerHour([.. session.Where(r => r.Minute >= Soak.ReadFrom)]));
    return 0;
}

var floor = Floor.Measure();
Print("floor_ms", floor);

var (board, idleBytes) = Scenes.WaitingBoard();
Print("board_ms", board);
Print("board_vs_floor", board / floor);
Print("idle_bytes_per_frame", idleBytes);

(string Name, double Milliseconds)[] busy =
    [("clear", Scenes.BigClear()), ("scratch", Scenes.Scratching()), ("wheel", Scenes.Wheel()), ("mall", Scenes.MallScrolling())];
foreach (var (name, milliseconds) in busy)
    Print($"{name}_p99_ms", milliseconds);
Print("busiest_vs_floor", busy.Max(scene => scene.Milliseconds) / floor);

var openings = PageOpenings.Measure();
foreach (var (page, milliseconds) in openings.OrderByDescending(opening => opening.Value).Take(5))
    Print($"open_{page}_ms", milliseconds);
Print("page_open_ms", openings.Values.Max());
Print("page_open_vs_floor", openings.Values.Max() / floor);

// It shows on every request that waits, so it must cost next to nothing. The frame in which it first shows on a screen of the
// gallery also handles whatever answer came before, so its own cost is measured over the board, where nothing else happens.
Print("loading_overlay_open_ms", Scenes.LoadingOverlay());
Print("loading_overlay_frame_in_gallery_ms", openings[nameof(QoLoadingView)]);

var (share, adCredit, wallRead) = ServiceLoad.Measure();
Print("service_share_after_a_year_vs_fresh", share);
Print("service_ad_credit_after_a_year_vs_fresh", adCredit);
Print("service_wall_read_after_a_year_vs_fresh", wallRead);

// The soak has a process of its own, where nothing that the other scenes have left on the heap can flatter its figure.
using var soak = Process.Start(Environment.ProcessPath!, SoakOnly);
soak.WaitForExit();
return soak.ExitCode;
