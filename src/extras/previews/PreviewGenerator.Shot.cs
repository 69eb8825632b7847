namespace OrvanExtra;

public sealed partial class PreviewGenerator
{
    const string CameraName = "Preview generator camera";

    Texture? Start(SceneObject target, bool copy)
    {
        var subject = copy ? Place(target) : target;
        if (!CanCreatePreview(subject))
        {
            if (copy) subject.DestroyNow();
            onCapturedCallback?.Invoke(null);
            return null;
        }
        var home = subject.Transform.Position;
        subject.Transform.Position = previewPosition + latePreviewOffset * pending.Value;
        var bounds = ObjectUtils.GetRendererBounds(subject);
        var size = GetImageSize(bounds);
        var camera = CreatePreviewCamera(bounds);
        pending.Value++;
        var host = DummyBehaviour.Create("Preview dummy");
        var shot = new Shot(this, subject, copy, home, camera, host, Texture.Image("Preview of " + subject.Name, size.X, size.Y));
        shot.picture.Filter = imageFilterMode;
        if (captureTiming == CaptureTiming.Instant)
        {
            shot.Take();
            return shot.picture;
        }
        host.StartRoutine(Delayed(shot));
        return null;
    }

    static SceneObject Place(SceneObject loose)
    {
        World.Current.Scenes.Active.Add(loose);
        return loose;
    }

    /// <summary>
    /// An orthographic camera just in front of the bounds, looking along +z and framing them exactly, disabled until the
    /// shot. Its aspect is the bounds' own, whatever the picture's shape, so a stretched picture is filled by the object.
    /// </summary>
    public Camera CreatePreviewCamera(Box bounds)
    {
        var extents = bounds.Extents;
        // A flat object still gets a view of some height, and so an aspect.
        var (halfWidth, halfHeight) = (MathF.Max(extents.X, 1e-4f), MathF.Max(extents.Y, 1e-4f));
        var holder = World.Current.Scenes.Active.Add(new SceneObject(CameraName));
        holder.Transform.Position = bounds.Center - new Vector3(0, 0, extents.Z + 2);
        return holder.Add(new Camera
        {
            Enabled = false,
            Orthographic = true,
            OrthographicSize = halfHeight,
            FixedAspect = halfWidth / halfHeight,
            Near = 0.01f,
            Far = bounds.Size.Z + 4,
            ClearColor = transparentBackground ? Color.Clear : solidBackgroundColor,
        });
    }

    IEnumerator<Wait> Delayed(Shot shot)
    {
        switch (captureTiming)
        {
            case CaptureTiming.EndOfFrame:
                yield return Wait.EndOfFrame;
                break;
            case CaptureTiming.NextFrame:
                for (var frames = 0; frames < timingCounter; frames++) yield return Wait.Frame;
                break;
            case CaptureTiming.NextSecond:
                yield return Wait.For(timingCounter);
                break;
            case CaptureTiming.NextSecondRealtime:
                yield return Wait.ForReal(timingCounter);
                break;
        }
        shot.Take();
    }
}
