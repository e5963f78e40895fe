using System.Security.Cryptography;
using System.Text;

namespace Zq;

/// <summary>The services' tool box: device operations, HTTP, signing, encodings and ciphers.</summary>
public sealed partial class ToolManager : Extend.MonoSingleton<ToolManager, ToolBase>
{
    const string Alphabet = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";

    /// <summary>Returns at once; exactly one of the callbacks runs, on a later frame.</summary>
    public void HttpRequest(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError) =>
        RunAny(Request(url, requestParams, onSuccess, onError));

    public void HttpStreamRequest(string url, string value, string tag, Action<string>? onSuccess, Action<string>? onError) =>
        RunAny(StreamRequest(url, value, tag, onSuccess, onError));

    public string Md5(string str) => Convert.ToHexString(MD5.HashData(Encoding.UTF8.GetBytes(str)));

    /// <summary>The pay server's signature: the MD5 of the entries that have a value, in the order of their keys, and then the app key.</summary>
    public string GenSign(string appKey, Dictionary<string, string> dic) => Md5(string.Concat(dic
        .Where(entry => !string.IsNullOrEmpty(entry.Value))
        .OrderBy(entry => entry.Key, StringComparer.Ordinal)
        .Select(entry => $"{entry.Key}={entry.Value}&")) + $"key={appKey}");

    public string DictionaryToJson(Dictionary<string, string> dict) => Json.Flat(dict);

    public string Base64Encode(string plainText) => Convert.ToBase64String(Encoding.UTF8.GetBytes(plainText));

    public bool IsJson(string? jsonString) => string.IsNullOrEmpty(jsonString) || Json.TryRead<Parsed>(jsonString) is not null;

    public string DicToString(Dictionary<string, string> dic) => string.Concat(dic.Select(entry => $"{entry.Key}|{entry.Value}\\"));

    public Dictionary<string, string> StringToDic(string str) =>
        str.Split('\\').Select(piece => piece.Split('|')).Where(parts => parts.Length == 2).ToDictionary(parts => parts[0], parts => parts[1]);

    public string GetRandomString(int length) => RandomNumberGenerator.GetString(Alphabet, Math.Max(length, 0));

    public byte[] AesEncrypt(byte[] data, byte[] key, byte[] iv) => WithAes(key, aes => aes.EncryptCbc(data, iv));

    public byte[] AesDecrypt(byte[] data, byte[] key, byte[] iv) => WithAes(key, aes => aes.DecryptCbc(data, iv));

    protected override ToolBase NewPlatform() => new ToolAndroid();

    static byte[] WithAes(byte[] key, Func<Aes, byte[]> use)
    {
        using var aes = Aes.Create();
        aes.Key = key;
        return use(aes);
    }

    void RunAny(IEnumerator? steps)
    {
        if (steps is not null) Run(steps);
    }

    /// <summary>Any JSON object reads as this record.</summary>
    sealed class Parsed;
}
