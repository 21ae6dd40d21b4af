using System.CommandLine;
using Kokpit.Desktop;

var scene = new Option<int>("--scene") { Description = "Start in this scene (build index 0..8)", DefaultValueFactory = _ => 0 };
var frames = new Option<int?>("--frames") { Description = "Quit after this many frames" };
var screenshot = new Option<FileInfo?>("--screenshot") { Description = "Save the last frame to this PNG file" };
var store = new Option<DirectoryInfo?>("--store") { Description = "Keep saves in this folder instead of the user's data folder" };

var root = new RootCommand("Kokpit - airliner cockpit simulator") { scene, frames, screenshot, store };
root.SetAction(parse => DesktopGame.Run(new DesktopOptions(
    parse.GetValue(scene),
    parse.GetValue(frames),
    parse.GetValue(screenshot)?.FullName,
    parse.GetValue(store)?.FullName)));
return root.Parse(args).Invoke();
