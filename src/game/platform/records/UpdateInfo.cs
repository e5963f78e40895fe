/*
 * Tells whether an update is on offer, with flag deciding whether the version and the download
 * address count.
 */
namespace Zq;

/// <summary>What is known about a newer version of the app.</summary>
public sealed class UpdateInfo : JsonRecord
{
    public string server = "", progressType = "", flag = "", downurl = "", domain = "", resultCode = "", notifyIcon = "", version = "", tips = "";

    public enum UpdateFlags { None, Force, Optional }

    public UpdateFlags UpdateFlag() => flag switch { "1" => UpdateFlags.Force, "2" => UpdateFlags.Optional, _ => UpdateFlags.None };
    /// <summary>
    /// Goes through the getters, which give "" unless flag is "1" or "2": with flag "0" and version
    /// "2.0" the answer is false. A blank version or address also makes it false.
    /// </summary>
    public bool CanUpdate() => !string.IsNullOrWhiteSpace(GetVersion()) && !string.IsNullOrWhiteSpace(GetDownurl());
    public string GetDownurl() => UpdateFlag() == UpdateFlags.None ? "" : downurl;
    public string GetVersion() => UpdateFlag() == UpdateFlags.None ? "" : version;
    public string GetServer() => server;
    public string GetProgressType() => progressType;
    public string GetDomain() => domain;
    public string GetResultCode() => resultCode;
    public string GetNotifyIcon() => notifyIcon;
    public string GetTips() => tips;
}
