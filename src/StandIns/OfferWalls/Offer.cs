namespace StandIns;

/// <summary>A sample offer, which pays its gems once to each account.</summary>
internal sealed record Offer(string Id, string Title, string Text, string Icon, int Gems);
