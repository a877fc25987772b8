/*
 * Spawns pooled copies of effect templates and starts them. Callers choose a template by enum
 * value, through a named shortcut or directly, and each of these routes ends in the PlayEffect
 * that takes a template. PoolSpawnManager keeps track of the copies, so a finished effect goes
 * back through DeSpawn to be reused.
 */
namespace NibbleNook.Framework.Assets;

/// <summary>The templates of the game's effects, and the way to play them.</summary>
public sealed class EffectConfig : BaseScriptConfig<EffectConfig>
{
    public enum EffectAsset
    {
        PointClick = 0,
        RewardIcon = 1,
        Boots = 2,
        DeleteElement = 3,
        Coins = 4,
        SigninEffect = 5,
        CustomerTime = 6,
        BigAvatarEffect = 7,
        SmaleAvatarEffect = 8,
        SuperShelf = 9,
        StoreLvUp = 10,
    }

    public required EffectAssetDic effectAssets { get; init; }

    /// <summary>
    /// A template left null makes its effect play nothing: Spawn gives null for it, and the steps
    /// after that are skipped.
    /// </summary>
    public SceneObject? boxBorn { get; init; }

    public SceneObject? merge { get; init; }

    public SceneObject? expPar { get; init; }

    public SceneObject? expUp { get; init; }

    public SceneObject? putOn { get; init; }

    public SceneObject? dragElement { get; init; }

    public SceneObject? click { get; init; }

    public SceneObject? drag { get; init; }

    public SceneObject? Lottery { get; init; }

    /// <inheritdoc cref="PlayEffect(SceneObject, Transform)"/>
    public SceneObject? PlayEffect(EffectAsset type, Transform? parent) =>
        PlayEffect(effectAssets.GetValueOrDefault(type), parent);

    /// <summary>Plays a pooled copy, at its parent's origin if it has one.</summary>
    /// <returns>Null when there is no template.</returns>
    public SceneObject? PlayEffect(SceneObject? template, Transform? parent)
    {
        // Without a parent the copy comes back active but still below its pool's object, so the
        // caller has to place it.
        var effect = PoolSpawnManager.Instance.Spawn(template, parent);
        if (parent is not null)
            effect?.Transform.LocalPosition = Vector3.Zero;
        // A copy without an EffectController on its own object is still returned, active.
        effect?.GetComponent<EffectController>()?.Play();
        return effect;
    }

    /// <summary>
    /// Null is ignored. An object that no pool handed out is destroyed, unless it already lies idle
    /// in one.
    /// </summary>
    public void DeSpawn(SceneObject? obj) => PoolSpawnManager.Instance.DeSpawn(obj);

    public SceneObject? BoxBornEffect(Transform parent) => PlayEffect(boxBorn, parent);

    public SceneObject? MergeEffect(Transform parent) => PlayEffect(merge, parent);

    public SceneObject? ExpEffect(Transform parent) => PlayEffect(expPar, parent);

    public SceneObject? ExpUpEffect(Transform parent) => PlayEffect(expUp, parent);

    public SceneObject? PutOnEffect(Transform parent) => PlayEffect(putOn, parent);

    public SceneObject? DragElementEffect(Transform parent) => PlayEffect(dragElement, parent);

    public sealed class EffectAssetDic : Dictionary<EffectAsset, SceneObject>;
}
