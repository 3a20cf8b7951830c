/*
 * Furnishes the home view whenever App hears HomeShown: Furnish builds one layer of entrances,
 * hangs it on the home's node, then tells SelfOpening of the arrival and queues the newcomer
 * welfare panel there. An entrance is a button carrying a component that knows its target scene,
 * so this class handles no clicks itself. Nothing is kept between calls; the only input besides
 * the home is whether the local service is in use.
 */
using Quarlo.Game;
using Quarlo.Sdk;
using Quarlo.Sdk.Events;
using Quarlo.Sdk.Invites;
using Quarlo.Sdk.Malls;
using Quarlo.Sdk.Rewards;

namespace Quarlo.Desktop;

/// <summary>
/// What the reward SDK adds to the game's home view: money on the left, offers and friends on the right, the mini-games under
/// the play button. It is built anew each time the view shows, so every entrance refreshes.
/// </summary>
internal static class HomeLobby
{
    /// <summary>
    /// Both the width of a rail and the size handed to the entrances that take one, so they line up
    /// with the doors.
    /// </summary>
    private const float Tile = 84;
    /// <summary>
    /// Offsets grow upwards, so a negative value lies below the top edge. Both rails use it and
    /// start level.
    /// </summary>
    private const float RailTop = -20;

    public static void Furnish(Home home, bool isDemonstration)
    {
        home.Node.With(Build(isDemonstration));
        SelfOpening.Arrive();
        // The callback may run later than this call, as App holds self-opening panels back until
        // login and during the tutorial. By then the player may have left, hence the check that
        // this home still exists.
        SelfOpening.Ask(() =>
        {
            if (!home.IsDestroyed)
                QoNewcomerWelfareModel.Instance.Show();
        });
    }

    /// <summary>
    /// Without the local service the last layer is null and no demonstration caption is drawn.
    /// </summary>
    private static Node Build(bool isDemonstration) => Layers(
            QoNoticeTips.Create().Wide(456).Pin(Anchors.Top, 0, -Spacing.Large),
            Rail(
                Door(ExtendsSceneType.PointsMall, "gems", "HomeMall"),
                Door(ExtendsSceneType.CurrencyMall, "game-coin", "HomeCoinMall"),
                QoBonusPoolEntrance.Create(Tile),
                QoDailyBonusEntrance.Create(Tile),
                QoNewcomerWelfareEntrance.Create(Tile),
                Door(ExtendsSceneType.DailyTask, "clipboard", "HomeTasks"),
                QoCreditCardEntrance.Create().With(EntranceCaption(Texts.Get("HomeCard")))).Pin(Anchors.TopLeft, 22, RailTop),
            Rail(
                Door(ExtendsSceneType.IntegralWall, "apps", "HomeOffers"),
                Door(ExtendsSceneType.InviteTask, "friends", "Invite"),
                Door(ExtendsSceneType.FriendRebate, "rebate", "HomeFriends"),
                QoOldInvitedEntrance.Create().With(EntranceCaption(Texts.Get("HomeInviteCash"))),
                QoOnlineShopEntrance.Create(),
                Door(ExtendsSceneType.Operational, "megaphone", "OperationsActivity")).Pin(Anchors.TopRight, -22, RailTop),
            Row(
                    Door(ExtendsSceneType.NewLuckyWheel, "wheel", "HomeWheel"),
                    Door(SceneType.ScratchCard, "scratch", "HomeScratch"),
                    Door(SceneType.Slot, "slot", "HomeSlot"),
                    Door(ExtendsSceneType.GuessColor, "cards", "HomeGuess"),
                    Door(ExtendsSceneType.LuckyDrawPhone, "key", "HomeDraw"),
                    QoChristmasTaskEntrance.Create())
                .Gap(34).At(0, -290),
            QoBannerItem.Create().At(0, -438).Scaled(0.94f),
            isDemonstration
                ? Text(Texts.Get("HomeDemonstration"), Styles.Caption.OnDark()).Named("Demonstration").Sized(680, 30).At(0, -533)
                : null)
        .Named("Lobby").Fill();

    private static Node Rail(params IEnumerable<Node> entrances) => Column(entrances).Gap(41).Wide(Tile);

    /// <summary>
    /// The node takes the enum member's name, such as "PointsMall", so renaming a member renames
    /// the node.
    /// </summary>
    private static Node Door(ExtendsSceneType scene, string art, string captionKey) =>
        EntranceButton(art, Texts.Get(captionKey)).Named($"{scene}").Carrying(new QoExtendsEntrance(scene));

    /// <summary>
    /// A separate overload because SceneType scenes are opened by a different component than
    /// ExtendsSceneType ones.
    /// </summary>
    private static Node Door(SceneType scene, string art, string captionKey) =>
        EntranceButton(art, Texts.Get(captionKey)).Named($"{scene}").Carrying(new QoEntrance(scene));
}
