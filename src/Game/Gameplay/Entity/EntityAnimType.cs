namespace Game;

/// <summary>A kind of animation. The unit kinds build clip names from the member names.</summary>
public enum EntityAnimType
{
    None = -1,
    Idle,
    Walk,
    Attack,
    Death,
    Upgrade,
}
