namespace Kokpit.Platform;

/// <summary>
/// A service with work that finishes later (downloads, adverts). The host calls it on the game
/// thread at the start of every frame, which is the only time its results reach the game, and
/// when a scene ends, so nothing started in that scene reaches into it afterwards.
/// </summary>
public interface IFrameService
{
    /// <summary>Start of a frame of <paramref name="realDelta"/> real seconds: deliver what has finished.</summary>
    void Frame(float realDelta);

    /// <summary>The live scene was discarded: forget what it started.</summary>
    void SceneEnded();
}
