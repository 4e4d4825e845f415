/*
 * Names what a pointer event reports: contact, movement, release or a wheel turn.
 */
namespace Engine;

public enum PointerAction
{
    Down,
    Move,
    Up,
    Wheel,
}
