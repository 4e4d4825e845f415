/*
 * Checks what the HUD writes: the numbers that float up over units, and the info box of a tower.
 * The tests spawn numbers directly or through a lightning strike, then find them in the scene by
 * type, since spawning hands nothing back to them. The two tests of crowded numbers share
 * AssertReadableToTheEnd, which steps the game itself and needs a map from each number to the
 * position it belongs over.
 */
namespace Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Floating_numbers_are_rounded_down_without_a_sign_and_go_by_themselves()
    {
        using var game = Arena.Open();
        foreach (float amount in new[] { 0.9f, 12.7f, -3.2f, 4321 })
            HUD.Instance.SpawnFloatingNumber(amount, Vector2.Zero, HUD_FloatingTextColor.Red);

        // Rounding goes down before the sign is dropped, so -3.2 becomes -4 and shows as 4, not 3.
        // 0.9 becomes 0, and a zero spawns no number, which leaves three texts for four amounts.
        Assert.Equal(["12", "4", "4321"], Scene.FindAll<HUD_FloatingText>().Select(number => number.TmpContent.Text));
        game.Run(0.6f);
        Assert.Null(Scene.Find<HUD_FloatingText>());
    }

    [Theory]
    [InlineData(-3e9f, "3000000000")]
    [InlineData(3e9f, "3000000000")]
    [InlineData(float.NaN, null)]
    [InlineData(float.PositiveInfinity, null)]
    [InlineData(float.NegativeInfinity, null)]
    public void A_number_of_any_size_is_shown_whole_and_what_is_no_number_not_at_all(float amount, string? shown)
    {
        // 3e9 lies beyond the largest int, 2,147,483,647, so a conversion through int would show a
        // wrong number. For NaN and the infinities Find gives null, which matches the null in the
        // data.
        using var game = Arena.Open();
        HUD.Instance.SpawnFloatingNumber(amount, Vector2.Zero, HUD_FloatingTextColor.Red);

        Assert.Equal(shown, Scene.Find<HUD_FloatingText>()?.TmpContent.Text);
    }

    [Fact]
    public void A_number_after_the_last_has_gone_starts_on_its_unit_again()
    {
        using var game = Arena.Open();
        for (int hit = 0; hit < 3; hit++)
        {
            HUD.Instance.SpawnFloatingNumber(7, Vector2.One, HUD_FloatingTextColor.Red);
            // Single also proves that the number before has gone. With nothing left to avoid, the
            // new one must sit exactly on the spot, not pushed aside.
            Assert.Equal(Vector2.One, Assert.Single(ShootingRange.InPlay<HUD_FloatingText>()).Position);
            game.Run(0.6f);
        }
    }

    [Fact]
    public void Numbers_of_a_lightning_on_a_crowd_rise_apart_and_over_their_own_units()
    {
        using var game = Arena.Open();
        // Five dummies 0.04 apart, alternating by 0.03 in height: far closer than their numbers
        // are wide. The strike on the middle one has to reach them all, or the wait below does not
        // end.
        var crowd = Enumerable.Range(0, 5).Select(i => game.PlaceDummy(1 + 0.04f * i, 0.03f * (i % 2))).ToList();

        Assert.True(game.Battle.UseLightning(crowd[2].Position));
        game.RunUntil(() => ShootingRange.InPlay<HUD_FloatingText>().Count == crowd.Count);

        var numbers = ShootingRange.InPlay<HUD_FloatingText>();
        // A number does not tell whose it is, so the unit nearest to it at the start is taken as
        // its own.
        AssertReadableToTheEnd(game, numbers.ToDictionary(
            number => number,
            number => crowd.MinBy(unit => Vector2.Distance(unit.Position, number.Position))!.Position));
    }

    [Fact]
    public void A_pile_of_numbers_on_one_spot_stays_readable_over_it()
    {
        using var game = Arena.Open();
        var numbers = new Dictionary<HUD_FloatingText, Vector2>();
        for (int hit = 0; hit < 10; hit++)
        {
            // Texts run from 5 to 905, one to three digits wide, and the pauses go 0, 0.04 and
            // 0.08 s in turn, so that some numbers start in the same instant and others meet one
            // already rising.
            HUD.Instance.SpawnFloatingNumber(100 * hit + 5, Vector2.Zero, (HUD_FloatingTextColor)(hit % 6));
            // The new number is the one not yet in the map. This holds only while no earlier
            // number has gone and been used again.
            var added = ShootingRange.InPlay<HUD_FloatingText>().Single(number => !numbers.ContainsKey(number));
            numbers.Add(added, Vector2.Zero);
            game.Run(0.04f * (hit % 3));
        }

        AssertReadableToTheEnd(game, numbers);
    }

    /// <summary>Runs until the numbers are gone, and checks at every frame that no two overlap.</summary>
    private static void AssertReadableToTheEnd(GameDriver game, Dictionary<HUD_FloatingText, Vector2> unitAt)
    {
        // A digit of this lettering is about 0.6 em wide and 0.75 em tall.
        static float Em(HUD_FloatingText number) =>
            number.TmpContent.Style.Size * number.Object.LocalScale.Y / Picture.PixelsPerUnit;
        for (; unitAt.Keys.Any(number => number.IsOut); game.Step())
        {
            var live = unitAt.Keys.Where(number => number.IsOut).ToList();
            foreach (var (a, b) in live.SelectMany(a => live.Where(b => a != b), (a, b) => (a, b)))
            {
                // Two boxes overlap only if their centres are too close on both axes, so distance
                // on one is enough. The limit is half the sum of both sizes: two three-digit texts
                // at 1 em need 0.3 * (3 + 3) = 1.8 across or 0.75 up.
                var apart = Vector2.Abs(a.Position - b.Position);
                float wide = 0.3f * (Em(a) * a.TmpContent.Text.Length + Em(b) * b.TmpContent.Text.Length);
                float tall = 0.75f * (Em(a) + Em(b)) / 2;
                Assert.True(apart.Y >= tall || apart.X >= wide, $"{a.Position} and {b.Position} overlap");
            }

            foreach (var number in live)
            {
                // Straight over its unit, give or take its drift.
                var offset = number.Position - unitAt[number];
                Assert.InRange(offset.X, -0.15f, 0.15f);
                Assert.True(offset.Y >= 0);
            }
        }
    }

    [Fact]
    public void The_info_box_shows_a_mages_magic_with_its_modifiers_and_rounds_halves_up()
    {
        using var game = Arena.Open();
        // Set before the ring opens and fills the box. Damage becomes 10 * 1.5 = 15 and 20 * 1.5 =
        // 30. The range is shown tenfold: 12.5 is an exact half, and rounding to even would give
        // 12 instead of 13.
        var mage = game.BuildTower(BuildingType.Mage).Stats().Now();
        (mage.MagicDamageBaseMin, mage.MagicDamageBaseMax, mage.MagicDamageModifier) = (10, 20, 1.5f);
        (mage.AttackRangeBase, mage.AttackRateBase) = (1.25f, 0.8333f);

        // BuildTower took the first empty slot, which on a fresh map is this one.
        game.Battle.OpenRing(game.Battle.Map.BuildingSlots[0]);

        var info = HUD.Instance.BuildingInfo;
        Assert.Equal(
            ("15 - 30", "13", "0.8"),
            (info.TmpBuildingAttackDamage.Text, info.TmpBuildingAttackRange.Text, info.TmpBuildingAttackRate.Text));
        Assert.Equal("magic", Assert.Single(info.ImgBuildingDamageKinds, icon => icon.Active).Object.Name);
    }
}
