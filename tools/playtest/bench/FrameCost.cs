namespace Valkor.Playtest;

/// <summary>What the game spent on one frame, apart from the playtest's own work. Times are in milliseconds.</summary>
/// <param name="Processor">The time of all threads together, which other work on the machine changes little.</param>
public readonly record struct FrameCost(double Step, double Whole, double Processor, long Bytes, int DrawCalls, int Triangles);
