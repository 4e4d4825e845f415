namespace Game;

/// <summary>What stands on a tower in one of its looks, once the building of that look is over.</summary>
/// <param name="Character">The crew at its place; a barracks has none.</param>
/// <param name="Mask">What is drawn in front of the crew: the parapet, with the flags and lights.</param>
public sealed record BuildingLook(Skeleton? Character, Skeleton Mask)
{
    public void Show(bool shown)
    {
        Character?.Object.Active = shown;
        Mask.Object.Active = shown;
    }
}
