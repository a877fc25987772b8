namespace Quon.Util;

public static class TExtension
{
    /// <summary>Copies a value by saving and loading it, so it must be of a kind that a save can hold.</summary>
    public static T DeepCopy<T>(this T target) => ObjectGraph.Copy(target);

    /// <summary>Hands the value to each action in turn, and returns it.</summary>
    public static T Do<T>(this T target, params Action<T>[] actions)
    {
        Array.ForEach(actions, action => action(target));
        return target;
    }
}
