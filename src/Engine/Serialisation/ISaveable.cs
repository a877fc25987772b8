namespace NibbleNook.Engine.Serialisation;

/// <summary>
/// An object that can be part of an <see cref="ObjectGraph"/>. Its class also needs a loading constructor, of any
/// visibility, whose one parameter is the <see cref="SaveRecord"/> that was written.
/// </summary>
public interface ISaveable
{
    void GetObjectData(SaveRecord record);
}
