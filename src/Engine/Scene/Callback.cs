namespace Engine;

/// <summary>The calls that a component can get. The first three come every frame.</summary>
internal enum Callback
{
    Frame,
    Move,
    AfterMovement,
    Create,
    Activate,
    Deactivate,
    FirstFrame,
    FocusGained,
    FocusLost,
    Quit,
    Destroy,
}
