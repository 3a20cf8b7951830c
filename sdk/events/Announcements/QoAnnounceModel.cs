using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quarlo.Sdk.Events;

/// <summary>Pops up the operators' announcement, unless the player has asked not to see that very text again.</summary>
public sealed class QoAnnounceModel() : ExtendsViewModel<QoAnnounceModel>(ExtendsSceneType.Announce)
{
    private const string DismissedKey = "qo_shown_announce";

    public QoPopUpAnnounceConfig? popUpAnnounce { get; private set; }

    public static void Dismiss(string content) => Store.SetInt(DismissedKey, Hash(content));

    public override void ReqStar(Action? success, Action? fail) => EnterSDKConfigManager.Instance.GetConfig(config =>
    {
        popUpAnnounce = config?.announceConfig?.popUpAnnounce;
        if (popUpAnnounce is not { content: { Length: > 0 } content })
        {
            fail?.Invoke();
        }
        else if (Hash(content) == Store.GetInt(DismissedKey))
        {
            Log.Info("<color=#FF0000>改公告已经展示过了</color>");
            fail?.Invoke();
        }
        else
        {
            base.ReqStar(success, fail);
        }
    });

    // A string's own hash code differs from run to run.
    private static int Hash(string content) =>
        BinaryPrimitives.ReadInt32LittleEndian(SHA256.HashData(Encoding.UTF8.GetBytes(content)));
}
