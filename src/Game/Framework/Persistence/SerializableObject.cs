namespace NibbleNook.Framework.Persistence;

/// <summary>A saved object that knows whether it was loaded, and hears when the whole game has been.</summary>
public abstract class SerializableObject : Base, ISaveable
{
    /// <summary>Whether the object came from a save, and so has had its first-time set-up.</summary>
    public bool isLoadData;

    protected SerializableObject()
    {
    }

    /// <summary>
    /// Runs on a worker. Members that the save lacks keep what their initialisers gave them, so initial values belong
    /// there and not in another constructor.
    /// </summary>
    protected SerializableObject(SaveRecord record)
    {
        isLoadData = true;
        Extend.Deserialize(this, record);
        SerializeManager.Instance.AddObject(this);
    }

    public virtual void GetObjectData(SaveRecord record)
    {
        OnSerialize();
        Extend.Serialize(this, record);
    }

    /// <summary>Before the members are copied for a save.</summary>
    public virtual void OnSerialize()
    {
    }

    /// <summary>On the main thread, once every object of the save is complete.</summary>
    public virtual void OnDeSerialized()
    {
    }

    public virtual void OnDestory()
    {
    }
}
