namespace Engine;

/// <summary>The colour of a button: green goes on, gold earns or spends, red leaves, blue is anything else.</summary>
public enum Tone
{
    Green,
    Gold,
    Red,
    Blue,
}
