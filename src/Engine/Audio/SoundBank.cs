/*
 * Reads the instruments and the sound recipes from content and turns each recipe into a clip.
 * Instruments are checked first, since recipes look them up by name. Checking happens while
 * loading, because the samples are rendered later on another thread, where a fault would surface
 * far from its file.
 */
namespace Engine;

/// <summary>The clips that the recipes and scores under content/sound describe.</summary>
public static class SoundBank
{
    private const string InstrumentsFile = "sound/instruments.json";

    /// <summary>Reads and checks every recipe; no sample is made yet.</summary>
    public static IReadOnlyList<AudioClip> Load() => Content.Load<IReadOnlyList<AudioClip>>("sound", () =>
    {
        var instruments = Content.Read<Dictionary<string, Layer[]>>(InstrumentsFile);
        foreach (var (name, layers) in instruments)
            Check(layers, InstrumentsFile, name);
        return
        [
            .. from file in Content.List("sound", "*.sounds.json")
               from entry in Content.Read<Dictionary<string, Recipe>>(file)
               select MakeClip(file, entry.Key, entry.Value, instruments),
        ];
    });

    private static AudioClip MakeClip(string file, string name, Recipe recipe, Dictionary<string, Layer[]> instruments)
    {
        if (recipe.Length <= 0 || recipe.Tempo <= 0)
            throw new ContentException(file, name, "needs a length and a tempo above 0");
        Check(recipe.Layers ?? [], file, $"{name}.layers");
        foreach (var (index, staff) in (recipe.Staffs ?? []).Index())
        {
            try
            {
                if (!instruments.ContainsKey(staff.Instrument))
                    throw new FormatException($"there is no instrument \"{staff.Instrument}\"");
                // Read is lazy, so this walk is also what parses the notes and checks the bar
                // lines. Only starts count: with a length of 8, a note at 7.5 may ring past the
                // end, but one at 8 is refused.
                if (staff.Read(recipe.BeatsPerBar).Any(note => note.Start >= recipe.Length))
                    throw new FormatException("it plays on after the end");
            }
            catch (FormatException fault)
            {
                throw new ContentException(file, $"{name}.staffs[{index}]", fault.Message);
            }
        }

        var group = recipe.IsMusic ? AudioGroup.Music : AudioGroup.Effects;
        // The clip keeps the recipe and the instruments in its closure and renders from them at
        // the first request for samples.
        return new(name, recipe.Seconds, group, () => recipe.Render(instruments));
    }

    private static void Check(Layer[] layers, string file, string field)
    {
        foreach (var (index, layer) in layers.Index())
        {
            float[]?[] sweeps = [layer.Pitch, layer.LowPass, layer.BandPass, layer.HighPass];
            // An empty sweep counts as 0 and is refused too; Glide divides by a stop and needs at
            // least one.
            if (sweeps.Any(sweep => sweep != null && sweep.DefaultIfEmpty().Min() <= 0))
                throw new ContentException(file, $"{field}[{index}]", "needs frequencies above 0");
            if (layer.Vowels is "" || layer.Vowels?.All(Synthesiser.IsVowel) == false)
                throw new ContentException(file, $"{field}[{index}].vowels", "may hold only a, e, i, o and u");
        }
    }
}
