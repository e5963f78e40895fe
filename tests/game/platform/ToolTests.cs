/*
 * Checks the helpers beneath the managers against fixed results: digests, ciphers, signatures,
 * table conversion, log masking, timer tasks and the life of a manager. The first tests call
 * ToolManager directly, while those of the log and the timers read what the world of ServiceTest
 * gathers in Logged and Heard. Timer tasks count the world's game clock and need a CoreManager to
 * tick them.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Zq;
using Zq.Extend;

namespace SweetCounter.Tests;

public class ToolTests : ServiceTest
{
    // RFC 1321, appendix A.5.
    [Theory]
    [InlineData("", "D41D8CD98F00B204E9800998ECF8427E")]
    [InlineData("abc", "900150983CD24FB0D6963F7D28E17F72")]
    [InlineData("message digest", "F96B697D7CB7938D525A2F31AAF161D0")]
    public void Md5_gives_the_published_digests(string text, string digest) => Assert.Equal(digest, Tools.Md5(text));

    // NIST SP 800-38A, appendix F.2: the first two blocks, which our padding follows with a third.
    [Theory]
    [InlineData("2b7e151628aed2a6abf7158809cf4f3c", "7647fe5aa2fd43f0ff462bdff1bba5f7d949732c27bb33bbb58a01e925fcf1f3")]
    [InlineData("8e73b0f7da0e6452c810f32b809079e562f8ead2522c6b7b", "4f0f55974b95be7da89215f0f81ee4bc268c5fe3dd2ab5f6ca8068c2e5065613")]
    [InlineData("603deb1015ca71be2b73aef0857d77811f352c073b6108d72d9810a30914dff4", "f583adb152f3fd0d4265ac906ae04f86e87f881816a10568d8887490c186d844")]
    public void Aes_gives_the_published_cipher_texts(string keyDigits, string expected)
    {
        byte[] key = Convert.FromHexString(keyDigits), iv = Convert.FromHexString("000102030405060708090a0b0c0d0e0f"),
            plain = Convert.FromHexString("6bc1bee22e409f96e93d7e117393172aae2d8a571e03ac9c9eb76fac45af8e51"), cipher = Tools.AesEncrypt(plain, key, iv);
        Assert.Equal(expected, Convert.ToHexStringLower(cipher[..^16]));
        Assert.Equal(plain, Tools.AesDecrypt(cipher, key, iv));
        // Without the padding block the text ends in the byte 0x51, or 81, which is too large for
        // the padding of a 16-byte block, so decryption throws.
        Assert.ThrowsAny<CryptographicException>(() => Tools.AesDecrypt(cipher[..^16], key, iv));
    }

    [Fact]
    public void Tables_become_signatures_json_and_text()
    {
        Dictionary<string, string> plain = new() { ["z"] = "甜 +/<'🍦", ["empty"] = "", ["a"] = "1" }, awkward = new() { ["\""] = "\\\n\",\"x\":\"" };
        // GenSign sorts the names, leaves out the empty value and puts the key last; the text goes
        // in without URL escapes.
        Assert.Equal(Tools.Md5("a=1&z=甜 +/<'🍦&key=K"), Tools.GenSign("K", plain));
        Assert.Equal("""{"z":"甜 +/<'🍦","empty":"","a":"1"}""", Tools.DictionaryToJson(plain));
        Assert.Equal(awkward, JsonSerializer.Deserialize<Dictionary<string, string>>(Tools.DictionaryToJson(awkward)));
        Assert.Equal(plain, Tools.StringToDic(Tools.DicToString(plain)));
    }

    /// <summary>
    /// Secrets are found by name, even in escaped or cut-off JSON, and by shape: the 18-character
    /// field is masked, the 13-digit trade number is kept.
    /// </summary>
    [Theory]
    [InlineData("""{"openid":"o","accesstoken":"se\"cret"}#true""", """{"openid":"o","accesstoken":"***"}#true""")]
    [InlineData("""0#get_user#{"api_token": "secre""", """0#get_user#{"api_token": "***" """)]
    [InlineData("""{"info":"{\"sign\":\"secret\"}"}""", """{"info":"{\"sign\":"***"}"}""")]
    [InlineData("a=1&appKey=secret&b=2 value=c2VjcmV0", "a=1&appKey=***&b=2 value=***")]
    [InlineData("0#11010519491231002X#18", "0#***#18")]
    [InlineData("7#Paysuccess#u#1234567890123", "7#Paysuccess#u#1234567890123")]
    [InlineData("0#wallet#{}\n2030-01-01 ERROR forged\r\u2028\u0007\tend", "0#wallet#{}\\n2030-01-01 ERROR forged\\r\\u2028\\u0007\tend")]
    public void Secrets_are_masked_and_line_breaks_escaped_in_the_log(string line, string written)
    {
        Zq.Extend.Log.Plain(line);
        // A raw string on one line cannot end in a quote, so one expected text has a space after
        // it, which TrimEnd takes off.
        Assert.Equal([written.TrimEnd()], Logged);
    }

    [Fact]
    public void Timer_tasks_count_whole_seconds_of_game_time()
    {
        _ = Core;
        TimerTask.AddTask(1, _ => Hear("removed before its turn"), "victim");
        TimerTask.AddTask(2, left => Hear("twice", left), "twice", rTimes: 2);
        TimerTask.AddTask(3, left => Hear("endless", left), rTimes: -1);
        TimerTask.AddTask(1, _ => Hear("never"), rTimes: 0);
        // This task and victim are both due after one second; it has to run first although it was
        // added last, or victim would be heard.
        TimerTask.AddTask(1, _ => TimerTask.RemoveTaskByTarget("victim"));
        World.Clock.Scale = 0;
        World.Play(5);
        World.Clock.Scale = 1;
        // The task twice fires at 2 and 4 seconds with 1 and then 0 turns left, endless at 3 and 6
        // with -1 both times.
        World.Play(6.5f);
        Assert.Equal(["twice 1", "endless -1", "twice 0", "endless -1"], Heard);
        Assert.False(TimerTask.HaveTargetTask("twice"));
    }

    [Fact]
    public void A_manager_is_made_once_and_not_again_after_its_destruction()
    {
        var core = Core;
        Assert.Equal(("CoreManager", "Core"), (core.Node.Name, core.mTag));
        Assert.False(core.Node.IsWithin(World.Scenes.Active));
        Assert.Same(core, Core);
        core.Node.Destroy();
        // The frame carries out the destruction; afterwards Instance gives null rather than a new
        // manager.
        World.Play(0);
        Assert.Null(Core);
    }
}
