using System.Runtime.InteropServices;

namespace Mirrowfen.Desktop;

/// <summary>What one instance of a mesh carries to the GPU: its world matrix, rows first, and its tint.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct InstanceData(Matrix4x4 World, Color Tint);
