using Quon.Data.Json;

namespace Quon.SDK;

/// <summary>The base of the records sent to the native SDK, which takes each as the JSON of its public fields.</summary>
public abstract class SDKInfo
{
    public override string ToString() => JsonUtil.ToJson<object>(this);
}
