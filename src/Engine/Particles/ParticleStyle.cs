namespace Engine;

/// <summary>How particles are born and behave: in art pixels with y down, degrees clockwise and seconds.</summary>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>Particles made at once by <c>Play</c>.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; init; }

    /// <summary>The size of the ellipse in which they are born.</summary>
    public Vector2 Area { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 1);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>0 is to the right and -90 is up.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    public (float Min, float Max) Size { get; init; } = (1, 1);
    public (float Min, float Max) Angle { get; init; }
    public (float Min, float Max) Spin { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>The factor on a particle's size at the end of its life.</summary>
    public float EndSize { get; init; } = 1;

    public Colour StartColour { get; init; } = Colour.White;
    public Colour? EndColour { get; init; }

    /// <summary>The shares of a life spent fading in and fading out.</summary>
    public (float In, float Out) Fade { get; init; } = (0, 0.4f);

    public bool IsAdditive { get; init; }
}
