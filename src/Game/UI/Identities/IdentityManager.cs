using Quon.Util;

namespace NibbleNook.UI.Identities;

/// <summary>Finds scene objects by key, and waits for those that are not there yet.</summary>
public sealed class IdentityManager : Singleton<IdentityManager>
{
    private readonly Dictionary<string, HandlerData> datas = [];

    /// <summary>Whoever waits for the key may go on before this returns.</summary>
    public void ReigsterIdentity(string identity, SceneObject obj)
    {
        var handler = GetHandler(identity);
        if (handler.taskCompletion.Task.IsCompleted)
            handler.taskCompletion = new TaskCompletionSource<SceneObject>();
        handler.obj = obj;
        handler.taskCompletion.SetResult(obj);
    }

    /// <inheritdoc cref="ReigsterIdentity(string, SceneObject)"/>
    public void ReigsterIdentity(Identity identity, SceneObject obj) => ReigsterIdentity(identity.ID, obj);

    /// <summary>Forgets the key's object. Whoever still waits for a first one gets the next.</summary>
    public void DereigsterIdentity(string identity)
    {
        if (datas.GetValueOrDefault(identity)?.obj is not null)
            datas.Remove(identity);
    }

    /// <inheritdoc cref="DereigsterIdentity(string)"/>
    public void DereigsterIdentity(Identity identity) => DereigsterIdentity(identity.ID);

    /// <summary>The key's object, as soon as there is one. There is no time-out.</summary>
    public Task<SceneObject> Get(string identity) => GetHandler(identity).taskCompletion.Task;

    /// <inheritdoc cref="Get(string)"/>
    public Task<SceneObject> Get(Identity identity) => Get(identity.ID);

    public HandlerData GetHandler(string identity) => datas.GetOrNew(identity);

    public sealed class HandlerData
    {
        public SceneObject? obj { get; internal set; }

        internal TaskCompletionSource<SceneObject> taskCompletion { get; set; } = new();
    }
}
