/*
 * Checks how a skeleton plays a clip, using a figure written to a temporary folder for each test.
 * The files must be there before the host starts on that folder, and the host is disposed before
 * the folder is deleted. The doll has one visible part, so the first quad captured is its hand.
 */
namespace Engine.Tests;

public sealed class SkeletonTests : IDisposable
{
    private readonly DirectoryInfo content = Directory.CreateTempSubdirectory("oakenward-");
    private readonly HeadlessHost host;

    /// <summary>A hand 40 pixels out on an arm that swings a quarter turn clockwise in two seconds.</summary>
    public SkeletonTests()
    {
        Write("doll.svg", """<svg xmlns="http://www.w3.org/2000/svg"><g id="hand"><circle r="4"/></g></svg>""");
        Write("doll.motions.json", """
            { "swing": { "duration": 2, "tracks": { "arm": { "angle": [[0, 0], [1, 90]], "ease": "Linear" } } } }
            """);
        // The hand is listed before the arm it hangs on, so bones may come in either order. The
        // arm has no part and draws nothing.
        Write("doll.figure.json", """
            {
              "views": {
                "side": [{ "bone": "hand", "parent": "arm", "at": [40, 0], "part": "hand" }, { "bone": "arm" }]
              },
              "clips": { "Swing": { "view": "side", "motion": "doll#swing" } }
            }
            """);
        host = new(contentDir: content.FullName);
    }

    public void Dispose()
    {
        host.Dispose();
        content.Delete(recursive: true);
    }

    /// <summary>
    /// The arm turns 45 degrees a second. Half a second at full speed and half at half speed make
    /// 0.75 seconds, or 33.75 degrees. After three seconds a single play holds its end at 90, and a
    /// loop is one second into its second round. Facing left mirrors 45 to 135.
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, 1, 45)]
    [InlineData(1, 1, false, -1, 135)]
    [InlineData(1, 0.5f, false, 1, 33.75f)]
    [InlineData(3, 1, false, 1, 90)]
    [InlineData(3, 1, true, 1, 45)]
    public void A_part_follows_its_bones_keyframes(float seconds, float laterSpeed, bool loop, int facing, float angle)
    {
        var doll = Scene.Add(new("doll") { LocalScale = new(facing, 1) }).Add(new Skeleton(Figure.Load("doll")));
        doll.Play("Swing", loop);
        host.Run(seconds / 2);
        doll.Speed = laterSpeed;
        host.Run(seconds / 2);

        var list = new DrawList();
        list.Capture();

        // Taken from the middle of the screen, where the doll stands. With y downwards, a growing
        // angle is a clockwise turn.
        var hand = list.Quads[0].Transform.Translation - Screen.Size / 2;
        Assert.Equal(40, hand.Length(), 0.01f);
        Assert.Equal(angle, float.RadiansToDegrees(MathF.Atan2(hand.Y, hand.X)), 0.1f);
    }

    private void Write(string name, string text) =>
        File.WriteAllText(Path.Combine(content.CreateSubdirectory("art").FullName, name), text);
}
