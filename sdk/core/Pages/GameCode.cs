namespace Quarlo.Sdk;

/// <summary>The names under which the servers know the reward scenes.</summary>
public enum GameCode
{
    None = 0,
    Checkin = 1,
    LuckyWheel = 2,
    LuckyScratch = 3,
    Slot = 4,
    Openbox__offline = 5,
    Openbox__bubble = 6,
    Openbox__popup = 7,
    Openbox__float = 8,
    Balance = 9,
    Achievement = 10,
}
