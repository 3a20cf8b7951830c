/*
 * Keeps the player's values in memory and mirrors each change to the store. The initializers read
 * every value when the single instance is made; after that, reads come from memory, and each
 * setter goes through Save, which writes through StorageMgr and thereby raises
 * OnStorageChangeEvent. Game code should therefore change values here and not in the store, where
 * a write would leave the copy in memory behind.
 */
namespace Quarlo.Game;

/// <summary>The player's game data: read from the store once, and written back value by value as it changes.</summary>
public sealed class DataCtrl
{
    private bool _gift = Storage.Get(SaveKey.GiftState, false);

    public static DataCtrl Instance => Run.Current.Single<DataCtrl>();

    /// <summary>
    /// The initializers fill the backing fields directly, past the setters, so loading neither
    /// writes anything back nor raises an event.
    /// </summary>
    public bool sound { get; set => Save(ref field, value, SaveKey.SoundState); } = Storage.Get(SaveKey.SoundState, true);
    public bool vibrate { get; set => Save(ref field, value, SaveKey.VibrateState); } = Storage.Get(SaveKey.VibrateState, true);
    public int level { get; set => Save(ref field, value, SaveKey.GameLevel); } = Storage.Get(SaveKey.GameLevel, 1);

    /// <summary>The running score of the whole game.</summary>
    public int score { get; set => Save(ref field, value, SaveKey.GameScore); } = Storage.Get(SaveKey.GameScore, 0);

    /// <summary>The running score when the current level began.</summary>
    public int levelScore { get; set => Save(ref field, value, SaveKey.LevelScore); } = Storage.Get(SaveKey.LevelScore, 0);

    public int bomb { get; set => Save(ref field, value, SaveKey.BombProp); } = Props(SaveKey.BombProp);
    public int change { get; set => Save(ref field, value, SaveKey.ChangeProp); } = Props(SaveKey.ChangeProp);
    public int clean { get; set => Save(ref field, value, SaveKey.CleanProp); } = Props(SaveKey.CleanProp);

    /// <summary>The tutorial's step.</summary>
    public int guide { get; set => Save(ref field, value, SaveKey.GuideStep); } =
        Storage.Get(SaveKey.GuideStep, Defines.GuideStepBomb);

    public bool gift { set => Save(ref _gift, value, SaveKey.GiftState); }

    /// <summary>
    /// Operate is the running total against which GameCtrl measures its entrance guides. PopUpBox,
    /// LuckWheel, FloatBox and BubbleBox count towards a threshold instead, and GameCtrl sets each
    /// back to 0 when it is reached.
    /// </summary>
    public int Operate { get; set => Save(ref field, value, SaveKey.OperateNum); } = Count(SaveKey.OperateNum);
    public int PopUpBox { get; set => Save(ref field, value, SaveKey.PopUpBoxNum); } = Count(SaveKey.PopUpBoxNum);
    public int LuckWheel { get; set => Save(ref field, value, SaveKey.LuckWheelNum); } = Count(SaveKey.LuckWheelNum);
    public int FloatBox { get; set => Save(ref field, value, SaveKey.FloatBoxNum); } = Count(SaveKey.FloatBoxNum);
    public int BubbleBox { get; set => Save(ref field, value, SaveKey.BubbleBoxNum); } = Count(SaveKey.BubbleBoxNum);
    public int NewCommerTask { get; set => Save(ref field, value, SaveKey.NewCommerTaskNum); } = Count(SaveKey.NewCommerTaskNum);

    // Each is 1 once the guide on that entrance has been shown.
    public int inviteGuide { get; set => Save(ref field, value, SaveKey.InviteGuide); } = Count(SaveKey.InviteGuide);
    public int integralGuide { get; set => Save(ref field, value, SaveKey.IntegralGuide); } = Count(SaveKey.IntegralGuide);
    public int bonusGuide { get; set => Save(ref field, value, SaveKey.BonusGuide); } = Count(SaveKey.BonusGuide);

    private static StorageMgr Storage => StorageMgr.Instance;

    /// <summary>Counts one operation. Those of the tutorial do not count.</summary>
    public void AddOperateNum()
    {
        if (guide != Defines.GuideStepOver)
            return;
        // Each increment passes through its setter, so one move writes six keys and raises six
        // change events.
        Operate++;
        PopUpBox++;
        LuckWheel++;
        FloatBox++;
        BubbleBox++;
        NewCommerTask++;
    }

    private static int Props(string key) => Storage.Get(key, Defines.InitPropNum);

    private static int Count(string key) => Storage.Get(key, 0);

    /// <summary>
    /// An unchanged value is neither written nor announced. The field is set before the store, so a
    /// listener that reads the property during the event already sees the new value. A bool is
    /// stored as 1 or 0, the form that StorageMgr's bool Get expects.
    /// </summary>
    private static void Save<T>(ref T held, T value, string key) where T : IEquatable<T>, IConvertible
    {
        if (held.Equals(value))
            return;
        held = value;
        Storage.Set(key, value.ToInt32(null));
    }
}
