namespace NibbleNook.Framework.Assets;

/// <summary>A component that hears when its object, or an ancestor, is about to go back to its pool.</summary>
public interface IDespawnHandler
{
    void OnDespawn();
}
