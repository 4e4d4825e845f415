namespace Playtest;

/// <summary>Lets a script that runs between frames ask a unit something.</summary>
public static class Answers
{
    /// <summary>The answer of a query that needs no frame, as a unit's queries do not.</summary>
    public static T Now<T>(this ValueTask<T> query) =>
        query.IsCompleted ? query.Result : throw new InvalidOperationException("The answer needs a frame.");
}
