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
/// The departure stands of the airports the game flies from, one per airport of the airport
/// table: where a cold aircraft waits at the gate and where a pushed-back one starts, with the
/// stand type ("K" a jet bridge stand, "N" a remote stand served by stairs) and its number.
/// </summary>
public static class DepartureStands
{
    public sealed record Stand(string Icao, string Number, string StandType, GroundPose Gate, GroundPose PushBack)
    {
        public bool HasJetBridge => StandType == "K";
    }

    public static readonly IReadOnlyList<Stand> All = Havaalanlari.Bolge1
        .Select((a, i) => new Stand(a.Icao, Numbers.Text(201 + i), a.DurakTipi, Pose(a.Kapi), Pose(a.PushBack)))
        .ToArray();

    /// <summary>The gate the flight opening will place a cold aircraft at, as the flight's choice wrote it.</summary>
    public static GroundPose ChosenGate => new(AcilisOlaylari.UcakX, AcilisOlaylari.UcakZ, AcilisOlaylari.UcakR);

    private static GroundPose Pose(UcakYerlesimi p) => new(p.X, p.Z, p.R);
}
