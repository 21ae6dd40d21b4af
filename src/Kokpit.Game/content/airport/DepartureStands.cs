using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>A place and heading on the ground plane (degrees about the vertical, 0 facing +z).</summary>
public readonly record struct GroundPose(float X, float Z, float Heading)
{
    public Vector3 Position => new(X, 0f, Z);
    public Quaternion Rotation => Angles.Euler(0f, Heading, 0f);

    /// <summary>A point given in the frame of an aircraft standing here (x right, z forward).</summary>
    public Vector3 Point(Vector3 local) => Position + Vector3.Transform(local, Rotation);
}

/// <summary>
/// The departure stands of the three airports: where a cold aircraft waits at the gate and where
/// a pushed-back one starts, as the scenario screen and the job offers hand them to the flight
/// scene, with the stand type ("K" a jet bridge stand, "N" a remote stand served by stairs).
/// </summary>
public static class DepartureStands
{
    public sealed record Stand(string Icao, string Number, string StandType, GroundPose Gate, GroundPose PushBack)
    {
        public bool HasJetBridge => StandType == "K";
    }

    public static readonly IReadOnlyList<Stand> All =
    [
        new("LTFM", "201", "K", new(282.31f, 323.11f, 129.144f), new(277.9f, 380.5f, 244.924f)),
        new("UBBB", "202", "K", new(195.0f, 62.59f, 58.638f), new(192.3f, 140.2f, 198.435f)),
        new("OEJN", "203", "N", new(361.0f, -213.0f, 168.17f), new(411.7f, -211.5f, 277.71f)),
    ];

    /// <summary>The gate the flight opening will place a cold aircraft at, as the flight's choice wrote it.</summary>
    public static GroundPose ChosenGate => new(AcilisOlaylari.UcakX, AcilisOlaylari.UcakZ, AcilisOlaylari.UcakR);
}
