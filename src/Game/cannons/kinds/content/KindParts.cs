namespace GameBase;

/// <summary>The points of a cannon that its kind class shoots from and onto.</summary>
public sealed record KindParts(List<Transform> FirePoints, List<Transform> LandingPoints);
