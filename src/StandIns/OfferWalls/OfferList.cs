namespace StandIns;

/// <summary>What one sample offer wall is called and what it lists.</summary>
internal sealed record OfferList(string Title, IReadOnlyList<Offer> Offers);
