/*
 * Holds the fields of a native ad reply and turns its raw numbers into enums, with a fallback for
 * values out of range.
 */
namespace Zq;

/// <summary>
/// GetResult casts the native number straight to this, so Success must stay 0 and Failed 1.
/// </summary>
public enum ADResult { NotReady = -1, Success, Failed }

public enum ADRewardStatus { NoReward, Plaque, Stage1, Stage2, Stage3 }

public enum CoolSplash { Show, Error, Close, Loading, OpenSuccess, OpenFail }

/// <summary>How an ad ended, as the native side tells it.</summary>
public sealed class ADParam : JsonRecord
{
    public string palatformName = "", msg = "", adName = "", adPos = "", adType = "", adSourceType = "";
    /// <summary>
    /// A reply that leaves out adResult counts as Failed, and one without isPlayAgain as not
    /// playable again.
    /// </summary>
    public int adResult = 1, code, ecpm, isPlayAgain = 1, rewardStatus;
    public string tradeId = "", sid = "", openType = "";
    public int status;
    public Error? error;

    public ADResult GetResult() => adResult is 0 or 1 ? (ADResult)adResult : ADResult.NotReady;
    public string GetPositionName() => adName;
    public int GetEcpm() => ecpm;
    public string GetSid() => sid;
    public string GetAgentName() => palatformName;
    public string GetOpenType() => openType;
    public string GetTradeId() => tradeId;
    /// <summary>
    /// Zero means yes here.
    /// </summary>
    public bool GetIsPlayAgain() => isPlayAgain == 0;
    /// <summary>
    /// For example, 2 gives Stage1 and 5 gives NoReward.
    /// </summary>
    public ADRewardStatus GetRewardStatus() => rewardStatus is >= 1 and <= 4 ? (ADRewardStatus)rewardStatus : ADRewardStatus.NoReward;
}
