namespace OrvanExtra;

/// <summary>A component that prepares for a preview of its object being taken, and tidies up after it.</summary>
public interface IPreviewComponent
{
    void OnPreviewCapturing(PreviewGenerator generator);

    void OnPreviewCaptured(PreviewGenerator generator);
}
