namespace Zq;

/// <summary>The analytics service.</summary>
public sealed partial class TjManager : Extend.MonoSingleton<TjManager, TjBase>
{
    public void TJChargeResult(string tradeId) => mInterface.ChargeResult(tradeId);
    public void TjPayOnAccount(string tradeId) => mInterface.ChargeResult(tradeId);
    public void TjPayPurchase(PayParam payParam) => mInterface.TjPayPurchase(payParam.ToJson());
    public void TjPayCharge(PayChargeParam obj) => mInterface.TjPayCharge(Json.Write(obj));
    public void SetTjLevelId(string levelId) => mInterface.SetTjParameter(Json.Flat([new("level_id", levelId)]));
    public void SetTjActivityProgress(string json) => mInterface.SetTjParameter($"{{\"activities\":{json}}}");
    public void SetTjArtifact(Dictionary<string, string> attributes) => mInterface.SetTjArtifact(Logged(nameof(SetTjArtifact), attributes));
    public void SetTjExtraData(Dictionary<string, string> attributes) => mInterface.SetTjExtraData(Logged(nameof(SetTjExtraData), attributes));
    public void SetCommonParameter(Dictionary<string, string> attributes) => mInterface.SetCommonParameter(Json.Flat(attributes));

    protected override TjBase NewPlatform() => new TjAndroid();

    static string Logged(string operation, Dictionary<string, string> attributes)
    {
        string json = Json.Flat(attributes);
        if (attributes.Count > 0) Extend.Log.Debug("TJ", $"{operation} = {json}");
        return json;
    }
}
