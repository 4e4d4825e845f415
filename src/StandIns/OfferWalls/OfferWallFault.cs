namespace StandIns;

/// <summary>The ways in which a sample offer wall can be made to go wrong.</summary>
public enum OfferWallFault
{
    None,
    CannotConnect,
    RequestFails,
    NoContent,
    NeverAnswers,
    ClosesUnshown,
}
