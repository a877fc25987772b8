namespace Quon.Util;

/// <summary>Keeps its object through scene loads, from its first frame on.</summary>
public sealed class DontDestroy : Behaviour
{
    protected override void OnBegin() => SceneObject.SurvivesSceneLoads = true;
}
