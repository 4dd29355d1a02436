namespace Tarnwright.Engine;

/// <summary>The calls that a frame makes on components.</summary>
[Flags]
internal enum FramePhases
{
    None = 0,
    Start = 1,
    Frame = 2,
    LateFrame = 4,
    Layout = 8,
}
