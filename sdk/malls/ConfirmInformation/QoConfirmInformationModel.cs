using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>Holds the claim of a gift card or of goods until its page starts.</summary>
public sealed class QoConfirmInformationModel() : ExtendsViewModel<QoConfirmInformationModel>(ExtendsSceneType.ConfirmInformation)
{
    public PointsMallEnum pointsMallEnum { get; set; }
    public QoWithdrawInfo withdrawInfo { get; set; } = new();
    public Action? withdrawSuccess { get; set; }

    public void SetShowType(PointsMallEnum kind, QoWithdrawInfo request, Action? success) =>
        (pointsMallEnum, withdrawInfo, withdrawSuccess) = (kind, request, success);
}
