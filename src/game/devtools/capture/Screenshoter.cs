using System.Globalization;

namespace Mirrowfen.Game;

/// <summary>
/// Takes one screenshot per device preset for the store pages: for each, the game is laid out again for the device's
/// screen, drawn at its size, and written to a PNG named after it, in the output folder or a subfolder of its own.
/// </summary>
public sealed partial class Screenshoter : Component
{
    public bool pauseOnShoot = true;

    /// <summary>The output folder.</summary>
    public string path = "";

    /// <summary>One subfolder per preset instead of the preset's name before the file's.</summary>
    public bool folderWiseResolution;

    public Resolution[]? resolutions;

    protected override void OnStart()
    {
        if (resolutions is null || resolutions.Length == 0) LoadDefaultResolutions();
    }

    public void LoadDefaultResolutions() => resolutions = [.. DefaultResolutions];

    /// <summary>Checks the output folder, making what is missing, and shoots every preset.</summary>
    public void Shot()
    {
        if (string.IsNullOrEmpty(path))
        {
            Log.Error("Select Path ");
            return;
        }
        if (!TryCreate(path))
        {
            Log.Error("Invalid Path ");
            return;
        }
        if (folderWiseResolution)
        {
            foreach (var preset in resolutions ?? [])
            {
                if (TryCreate(System.IO.Path.Combine(path, preset.name))) continue;
                Log.Error("Invalid Path ");
                return;
            }
        }
        if (IsActiveAndEnabled) StartRoutine(Shoot());
    }

    /// <summary>Lays the game out for the preset, draws it at the preset's size and writes the screenshot.</summary>
    public void DoCapture(Resolution preset)
    {
        Log.Info("Capture " + preset);
        StartRoutine(CaptureOne(preset));
    }

    public IEnumerator<Wait> IEApplyResolution(Resolution preset)
    {
        Log.InfoFormat("Screenshoter Apply Resolution {0} ({1}x{2})", preset.name, preset.width, preset.height);
        yield return Wait.Frame;
        ApplyNewResolution();
    }

    /// <summary>Tells every object of the loaded scenes that adapts to the resolution to adapt now.</summary>
    public void ApplyNewResolution()
    {
        foreach (var handler in InterfaceHelper.FindObjects<IResolutionChangedHandler>())
        {
            var name = handler is Component component ? component.Name : handler.ToString();
            Log.InfoFormat("{0} ({1}) Apply new resolution", name, handler.GetType().Name);
            handler.ApplyNewResolution();
        }
    }

    /// <summary>Takes the next drawn frame into a file named after the preset and stamped with the local time.</summary>
    public Screenshot Capture(string name, bool folderWise)
    {
        var file = "Screenshot " + World.Current.Clock.Now.ToString("yyyy-MM-dd HHmmss", CultureInfo.InvariantCulture)
            + ".png";
        var full = folderWise ? System.IO.Path.Combine(path, name, file) : System.IO.Path.Combine(path, name + " " + file);
        return Screenshot.Take(full);
    }

    IEnumerator<Wait> Shoot()
    {
        var time = World.Current.Time;
        var heldScale = time.Scale;
        if (pauseOnShoot) time.Scale = 0;
        var screen = new PresetScreen(World.Current.Screen);
        var presets = resolutions ?? [];
        try
        {
            for (var n = 1; n <= presets.Length; n++)
            {
                var preset = presets[n - 1];
                Log.InfoFormat("Capture {0}/{1} {2}", n, presets.Length, preset);
                yield return Wait.Frame;
                screen.Apply(preset);
                ApplyNewResolution();
                yield return Wait.Frame;
                yield return Wait.Frame;
                Capture(preset.name, folderWiseResolution);
                yield return Wait.ForReal(0.5f);
            }
        }
        finally
        {
            screen.Restore();
            ApplyNewResolution();
            time.Scale = heldScale;
        }
    }

    IEnumerator<Wait> CaptureOne(Resolution preset)
    {
        var screen = new PresetScreen(World.Current.Screen);
        try
        {
            screen.Apply(preset);
            ApplyNewResolution();
            yield return Wait.Frame;
            Capture(preset.name, folderWiseResolution);
            yield return Wait.Frame;
        }
        finally
        {
            screen.Restore();
            ApplyNewResolution();
        }
    }

    static bool TryCreate(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error("The folder " + folder + " cannot be made: " + e.Message);
        }
        return Directory.Exists(folder) && CanWrite(folder);
    }

    // A folder that exists but takes no files would lose every screenshot silently; a probe file finds out first.
    static bool CanWrite(string folder)
    {
        var probe = System.IO.Path.Combine(folder, ".screenshots-" + Environment.ProcessId);
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("The folder " + folder + " takes no files: " + e.Message);
            return false;
        }
    }
}
