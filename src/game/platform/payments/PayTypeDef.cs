/*
 * Names the payment channels by number, in a low block from -1 to 13 and a second block from 100
 * to 116.
 */
namespace SweetCounter.Game;

/// <summary>The codes of the payment channels.</summary>
public static class PayTypeDef
{
    /// <summary>
    /// The numbers 8 and 12 have no name here. Constants are copied into the code that uses them,
    /// so after a change the assemblies that use them must be rebuilt.
    /// </summary>
    public const int PAY_TYPE_Free = -1, PAY_TYPE_NOFEE = 0, PAY_TYPE_QPAY = 1, PAY_TYPE_MM = 2, PAY_TYPE_CMGAME = 3, PAY_TYPE_UNI = 4,
        PAY_TYPE_UNIWo = 5, PAY_TYPE_CTEStore = 6, PAY_TYPE_Egame = 7, PAY_TYPE_Telecom = 9, PAY_TYPE_AliPay = 10, PAY_TYPE_WXPay = 11,
        PAY_TYPE_NetPay = 13;

    public const int PAY_TYPE_Amigo = 100, PAY_TYPE_Duoku = 101, PAY_TYPE_Kugou = 102, PAY_TYPE_360 = 103, PAY_TYPE_OPPO = 104,
        PAY_TYPE_Anzhi = 105, PAY_TYPE_Mi = 106, PAY_TYPE_Vivo = 107, PAY_TYPE_MiWeChat = 108, PAY_TYPE_Meizu = 109, PAY_TYPE_UC = 110,
        PAY_TYPE_Midas = 111, PAY_TYPE_GooglePlay = 112, PAY_TYPE_Huawei = 113, PAY_TYPE_YSDK = 114, PAY_TYPE_COOLPAD = 115, PAY_TYPE_AliGame = 116;
}
