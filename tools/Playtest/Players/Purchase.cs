namespace Playtest;

/// <summary>A new tower on an empty slot, or the next level of the one that stands there.</summary>
/// <param name="Worth">What it adds for each piece of gold; only good for comparing.</param>
public sealed record Purchase(MapBuildingSlot Slot, BuildingType Kind, int Price, float Worth);
