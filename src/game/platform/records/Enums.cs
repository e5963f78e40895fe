/*
 * Names the numbers for gift codes, accounts, points replies, surveys, word checks and scenes.
 */
namespace Zq;

public enum CDKeyState
{
    Success = 200, ParamError = 401, UnOperate = 402, Invalid = 403, NetError = 404, Used = 405, UnUse = 406, Repeat = 407, UnExist = 408, Busy = 505,
}

/// <summary>
/// DouYin shares 1 with WeChat, and QQ goes on at 2. A name inserted in the middle shifts the
/// numbers after it.
/// </summary>
public enum AccountType { Travel, WeChat, DouYin = WeChat, QQ, Email, Phone, Mini, Downjoy, Vivo, AliPay, Common, Huawei, Xiaomi, Oppo, CopyRight }

/// <summary>The first field of a points reply.</summary>
public enum CallBackType { Notice, Points, Report, ProductData, OrderData, LostOrderData, UpdateOrderState }

public enum SurveyResState { UnLoad, Loading, Loaded, LoadFail }

public enum SensitiveWordType { Pass, Risky, Review, Fail }

public enum SceneType { Material = 1, Comment, Forum, SocialLog }
