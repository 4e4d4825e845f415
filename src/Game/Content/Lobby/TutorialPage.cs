namespace Game;

/// <summary>One page of the tutorial; its picture is made of props on a strip of road.</summary>
public sealed record TutorialPage(string Title, string Text, IReadOnlyList<Prop> Props);
