/*
 * Declares the command line options with their checks, then hands the parsed values to
 * DesktopGame.Run as one DesktopOptions. Validators run during parsing, so a bad value is reported
 * and the game does not start. The process exit code is whatever Invoke returns.
 */
using System.CommandLine;
using Kokpit.Desktop;
using Kokpit.Platform;

var scene = new Option<int>("--scene") { Description = $"Start in this scene (build index 0..{SceneCatalog.MaxBuildIndex})", DefaultValueFactory = _ => 0 };
scene.Validators.Add(r =>
{
    int v = r.GetValueOrDefault<int>();
    if (v < 0 || v > SceneCatalog.MaxBuildIndex) r.AddError($"--scene must be a build index from 0 to {SceneCatalog.MaxBuildIndex}, not {v}.");
});
var frames = new Option<int?>("--frames") { Description = "Quit after this many frames" };
frames.Validators.Add(r =>
{
    // An omitted option is null, which does not match "< 1", so only a given number is checked.
    if (r.GetValueOrDefault<int?>() is < 1) r.AddError("--frames must be at least 1.");
});
var screenshot = new Option<FileInfo?>("--screenshot") { Description = "Save the last frame to this PNG file" };
screenshot.Validators.Add(r =>
{
    // Case is ignored: shot.PNG passes, shot.jpg is refused.
    if (r.GetValueOrDefault<FileInfo?>() is { } f && !f.Extension.Equals(".png", StringComparison.OrdinalIgnoreCase))
        r.AddError($"--screenshot saves a PNG; give a file name ending in .png, not '{f.Name}'.");
});
var store = new Option<DirectoryInfo?>("--store") { Description = "Keep saves in this folder instead of the user's data folder" };
var windowed = new Option<bool>("--windowed") { Description = "Always play in a window (the game's full-screen setting only sets the size)" };
var fullscreen = new Option<bool>("--fullscreen") { Description = "Always play full screen" };
var fps = new Option<bool>("--fps") { Description = "Show the frame time on screen" };
var bench = new Option<int?>("--bench") { Description = "Time this many bare frames and as many frames of the scene, print both and their ratio, and quit" };
bench.Validators.Add(r =>
{
    // Omitting the option passes here too, as null fails the comparison.
    if (r.GetValueOrDefault<int?>() is < 10) r.AddError("--bench needs at least 10 frames.");
});

var root = new RootCommand("Kokpit - airliner cockpit simulator") { scene, frames, screenshot, store, windowed, fullscreen, fps, bench };
root.Validators.Add(r =>
{
    if (r.GetValue(windowed) && r.GetValue(fullscreen)) r.AddError("--windowed and --fullscreen cannot be given together.");
});
// Full screen is three-valued: false for --windowed, true for --fullscreen, null when neither is
// given and the choice is left open. The validator above rules out both, so the order of the tests
// hides no conflict. FullName makes relative paths absolute.
root.SetAction(parse => DesktopGame.Run(new DesktopOptions(
    parse.GetValue(scene),
    parse.GetValue(frames),
    parse.GetValue(screenshot)?.FullName,
    parse.GetValue(store)?.FullName,
    parse.GetValue(windowed) ? false : parse.GetValue(fullscreen) ? true : null,
    parse.GetValue(fps),
    parse.GetValue(bench))));
return root.Parse(args).Invoke();
