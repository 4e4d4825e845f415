namespace StandIns;

/// <summary>The words and pictures of one sample ad, enough for every format.</summary>
internal sealed record Creative(
    string Headline,
    string Tagline,
    string Body,
    string CallToAction,
    string Advertiser,
    string Store,
    string Price,
    double StarRating,
    string Icon,
    string Image);
