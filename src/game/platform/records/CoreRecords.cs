/*
 * Holds plain data about permissions, screen area, location, errors, orders, reports, sharing and
 * privacy. The starting values stand for whatever is not filled in: text fields mostly start as ""
 * and lists start empty, not null.
 */
namespace Zq;

public sealed class Permission
{
    /// <summary>A status of 0 means granted.</summary>
    public int requestCode, status = -1;
    public List<PermissionItem> list = [];
}

public sealed class PermissionItem
{
    public string permission = "";
    /// <summary>
    /// Starts at -1 so that an item nobody has filled in does not read as 0.
    /// </summary>
    public int grantResult = -1;
}

/// <summary>In screen pixels, counted from the top left.</summary>
public sealed class SafeArea : JsonRecord
{
    public int left, top, right, bottom;
}

public sealed class LocationInfo
{
    public string ip = "";
    /// <summary>
    /// Null until a place is set, so check it before reading a city or a coordinate.
    /// </summary>
    public Location? location;
}

public sealed class Location
{
    public string city = "", country_code = "", country_name = "", latitude = "", longitude = "", province = "";
}

public sealed class Error : JsonRecord
{
    public string errMsg = "", errCode = "", err_code = "";

    public string GetErrMsg() => errMsg;
    /// <summary>
    /// err_code wins when both are filled. With err_code "" and errCode "5" the result is "5".
    /// </summary>
    public string GetErrCode() => string.IsNullOrEmpty(err_code) ? errCode : err_code;
}

public sealed class Order
{
    public List<OrdertListItem> ordertList = [];
}

public sealed class OrdertListItem
{
    public string kbOrderId = "", orderId = "", productId = "";
    public int quantity;
}

public sealed class ReportInfo
{
    public string msg = "", ret = "";
}

public sealed class GameSystemShareInfo : JsonRecord
{
    public string sharePos = "", shareLoginId = "", imageUrl = "", title = "", imageUrlId = "", shareGiftInfo = "";
}

public sealed class PrivacyConfig
{
    public string company = "", title = "隐私政策", headerBgColor = "#1E90FF";
    public bool isShowHeader = true;
}
