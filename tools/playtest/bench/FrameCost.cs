namespace Valkor.Playtest;

/// <summary>What the game spent on one frame, apart from the playtest's own work. Times are in milliseconds.</summary>
public readonly record struct FrameCost(double Step, double Whole, long Bytes, int DrawCalls, int Triangles);
