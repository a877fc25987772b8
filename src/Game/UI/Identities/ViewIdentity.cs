namespace NibbleNook.UI.Identities;

/// <summary>Registers its object from its first frame until it is destroyed, hidden or not.</summary>
public sealed class ViewIdentity : Behaviour
{
    [Required] public Identity Identity;

    protected override void OnBegin() => IdentityManager.Instance.ReigsterIdentity(Identity, SceneObject);

    protected override void OnDestroyed() => IdentityManager.Instance.DereigsterIdentity(Identity);
}
