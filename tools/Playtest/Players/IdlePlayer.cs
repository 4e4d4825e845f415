/*
 * Act gives no orders, so PlayUntil merely runs the battle on.
 */
namespace Playtest;

/// <summary>Only watches.</summary>
public sealed class IdlePlayer : IPlayer
{
    public void Act()
    {
    }
}
