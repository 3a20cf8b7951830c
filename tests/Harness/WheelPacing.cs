namespace Quarlo.Harness;

public static class WheelPacing
{
    /// <summary>Has the servers give the wheel this pacing in place of the shipped one. Call it before the login.</summary>
    public static void PaceWheel(this Play play, QoGameSceneConfig config)
    {
        config.gameCode = nameof(GameCode.LuckyWheel);
        play.Network.Edit("/api/game/enter_sdk", data => data["gameSceneConfigList"] = Json.Parse(Json.Write(new[] { config })));
    }
}
