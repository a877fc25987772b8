namespace NibbleNook.Framework.Assets;

public sealed class ResourcesManager : Singleton<ResourcesManager>
{
    /// <returns>Null when there is no such resource.</returns>
    /// <exception cref="ContentException">The resource is broken.</exception>
    public T? LoadAsset<T>(string path)
        where T : class => Content.Find<T>(path);
}
