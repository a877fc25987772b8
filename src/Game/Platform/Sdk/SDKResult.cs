using System.Globalization;
using System.Runtime.CompilerServices;
using Quon.Data.Json;

namespace Quon.SDK;

/// <summary>One reply of the native SDK: JSON whose "code" is a text, "0" for success, with a "reason" when it failed.</summary>
public sealed class SDKResult
{
    /// <summary>The code of a reply whose "code" is no whole number, which counts as a failure.</summary>
    public const int NotANumber = -1;

    private readonly JObject _json;

    /// <summary>Text that is no JSON object reads as an empty object.</summary>
    /// <exception cref="JInvalidTypeException">"code" is missing, or "code" or "reason" is no text.</exception>
    public SDKResult(string result)
    {
        _json = JObject.OptParse(result);
        Code = int.TryParse(_json["code"].AsString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var code)
            ? code
            : NotANumber;
        if (Code != 0 && _json["reason"] is { Type: not JType.None } reason)
            Reason = reason.AsString();
    }

    public static SDKResult Success => new("""{"code":"0"}""");

    public static SDKResult Fail => new("""{"code":"-1"}""");

    public int Code { get; }

    /// <summary>Why it failed; empty on a success, or when the reply does not say.</summary>
    public string Reason { get; } = "";

    public bool IsSuccess => Code == 0;

    public string this[string key, string def] => Get(key, def);

    /// <summary>The text of a member, or <paramref name="def"/> when there is none.</summary>
    /// <exception cref="JInvalidTypeException">The member is no text.</exception>
    public string Get(string key, string def) => _json[key] is { Type: not JType.None } member ? member.AsString() : def;

    public override string ToString() => _json.ToString();

    /// <summary>
    /// Handles a reply for the reply operation that calls it: logs how it went and tells one of the callbacks. A
    /// reply that cannot be read, or a callback that fails, is logged and goes no further.
    /// </summary>
    public static void OnResult(
        string result,
        Action<SDKResult>? onSuccess = null,
        Action<int, string>? onFail = null,
        [CallerMemberName] string receiver = "")
    {
        var name = receiver.Replace("On", "", StringComparison.Ordinal);
        try
        {
            var parsed = new SDKResult(result);
            if (!parsed.IsSuccess)
            {
                SDKDebug.Error(string.Concat(
                    name, " Fail ! \t Code : ", parsed.Code.ToString(CultureInfo.InvariantCulture), "\t Reason : ", parsed.Reason));
                onFail?.Invoke(parsed.Code, parsed.Reason);
            }
            else
            {
                SDKDebug.Log(name + " Success !");
                onSuccess?.Invoke(parsed);
            }
        }
        catch (Exception fault)
        {
            SDKDebug.Error(string.Concat(name, " Execute fail ! \t ", result, " Msg : ", fault.Message));
        }
    }
}
