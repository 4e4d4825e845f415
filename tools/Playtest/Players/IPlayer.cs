namespace Playtest;

/// <summary>A way of playing a battle.</summary>
public interface IPlayer
{
    /// <summary>Looks at the battlefield and gives whatever orders it wants to give now.</summary>
    void Act();
}
