namespace Mirrowfen.Engine;

/// <summary>A graphic as its canvas last gathered it: its matrices to and from canvas units, its clip and its fade.</summary>
internal readonly record struct GraphicEntry(Graphic Graphic, Matrix4x4 ToCanvas, Matrix4x4 FromCanvas, int Clip, float Alpha,
    bool Blocks);
