namespace OrvanExtra;

public sealed partial class PreviewGenerator
{
    /// <summary>One shot on its way: what is shot, where it came from, and the camera and texture made for it.</summary>
    sealed class Shot(PreviewGenerator generator, SceneObject subject, bool copy, Vector3 home, Camera camera,
        DummyBehaviour host, Texture texture)
    {
        readonly List<IPreviewComponent> listeners = [];

        public readonly Texture picture = texture;

        /// <summary>
        /// Lets the subject prepare, then has the camera draw it in this frame; the host draws the frame after the
        /// world's step and hands back the target's pixels, and only then is everything put back.
        /// </summary>
        public void Take()
        {
            generator.onPreCaptureCallback?.Invoke(subject);
            subject.GetAllInChildren(listeners);
            foreach (var listener in listeners) listener.OnPreviewCapturing(generator);
            var target = Texture.RenderTarget(picture.Name, picture.Width, picture.Height);
            camera.TargetTexture = target;
            camera.Enabled = true;
            World.Current.Readbacks.Request(target, Taken);
        }

        void Taken(Picture drawn)
        {
            camera.Enabled = false;
            var pixels = picture.Pixels!;
            Array.Copy(drawn.Pixels, pixels, Math.Min(pixels.Length, drawn.Pixels.Length));
            // Without a transparent background the picture is opaque, whatever the clear colour's alpha said.
            if (!generator.transparentBackground)
            {
                for (var i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            }
            picture.MarkChanged();
            foreach (var listener in listeners) listener.OnPreviewCaptured(generator);
            CleanUp();
            generator.onCapturedCallback?.Invoke(picture);
        }

        void CleanUp()
        {
            pending.Value--;
            if (!subject.IsDestroyed)
            {
                if (copy) subject.DestroyNow();
                else subject.Transform.Position = home;
            }
            camera.Object.DestroyNow();
            host.Object.DestroyNow();
        }
    }
}
