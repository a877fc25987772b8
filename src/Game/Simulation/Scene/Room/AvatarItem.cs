namespace NibbleNook.Simulation.Scene.Room;

/// <summary>A place in the scene for a skin's model.</summary>
public sealed class AvatarItem : Behaviour
{
    /// <summary>For a shelf, its position.</summary>
    public int id;

    /// <summary>The object below this one that holds the model, if the model has to come and go with it.</summary>
    public Transform? holder;

    /// <summary>The number of the skin that is shown.</summary>
    private int m_id;

    public SceneObject? item { get; private set; }

    public void SetAvatar(AvatarData info)
    {
        if (info.ID == m_id)
            return;

        m_id = info.ID;
        if (ResourcesManager.Instance.LoadAsset<SceneObject>(AvatarInfo.ModelFolder + info.Vo.Model) is not { } model)
            return;

        item?.Destroy();
        item = model.Copy(holder ?? Transform);
        var isLarge = info.Type is AvatarType.Table or AvatarType.Floor;
        EffectConfig.Instance?.PlayEffect(
            isLarge ? EffectConfig.EffectAsset.BigAvatarEffect : EffectConfig.EffectAsset.SmaleAvatarEffect, item.Transform);
    }
}
