/*
 * Parses the command line and hands over to the launcher, whose return value becomes the exit
 * code. The options are declared first, checked while parsing, and read only in the action, which
 * a parse error keeps from running. A given scene name picks the test scene and leaves --data-dir
 * unused.
 */
using System.CommandLine;
using Desktop;
using StandIns;
using Vantor.SDK;

// DoNotVerify gives the path even if the folder doesn't exist yet, where the default would give an
// empty string.
string userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder for the saved game and the log",
    HelpName = "DIR",
    DefaultValueFactory = _ => Path.Combine(userData, Launcher.Title),
};
var server = new Option<Uri?>("--server")
{
    Description = "A publisher's server in place of the local one",
    HelpName = "URL",
    CustomParser = given =>
    {
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && SdkOptions.IsSafeServer(address))
            return address;
        given.AddError(SdkOptions.ServerRule);
        return null;
    },
};
var fakeServer = new Option<bool>("--fake-server") { Description = "Answer the SDK's calls without any server" };
var scene = new Option<string>("--scene")
{
    Description = "An SDK test scene in place of the game, on a throwaway account",
};
scene.AcceptOnlyFromAmong([.. TestScene.All.Select(known => known.Name)]);

var command = new RootCommand("Oakenward, a tower-defence game.") { dataDir, server, fakeServer, scene };
command.SetAction(given =>
{
    var sdk = new SdkOptions { Server = given.GetValue(server), FakeServer = given.GetValue(fakeServer) };
    // Single finds its match because parsing has already rejected names outside TestScene.All.
    return given.GetValue(scene) is { } name
        ? Launcher.OpenTestScene(TestScene.All.Single(known => known.Name == name), sdk)
        : Launcher.Play(given.GetRequiredValue(dataDir), sdk);
});

// The launcher handles Ctrl+C itself, to quit in order.
return command.Parse(args).Invoke(new() { ProcessTerminationTimeout = null });
