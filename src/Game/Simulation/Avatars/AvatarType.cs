namespace NibbleNook.Simulation.Avatars;

/// <summary>What a skin is for. It is the hundreds of the skin's id.</summary>
public enum AvatarType
{
    Shelf = 0,
    Table = 1,
    Floor = 2,
    Carpet = 3,
    Item = 4,
}
