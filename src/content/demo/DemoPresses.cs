/*
 * Counts clicks on the button it is mounted on, and answers a click with a sound, a new caption
 * and a cheer from the treasure. OnCreated must run first, as it makes the clip and the
 * AudioSource that OnClick uses.
 */
namespace Mirrowfen.Content;

/// <summary>The demo's button: counts presses, plays the press sound and cheers the treasure.</summary>
sealed class DemoPresses : Button
{
    AudioClip? sound;

    public DemoTreasure? Treasure { get; set; }

    public Text? CountText { get; set; }

    public int Count { get; private set; }

    public string Caption => Count == 1 ? "1 press" : $"{Count} presses";

    protected override void OnCreated()
    {
        base.OnCreated();
        sound = DemoSounds.Press();
        Object.Add(new AudioSource { Group = Mixer.Effects });
    }

    protected override void OnClick()
    {
        base.OnClick();
        // Must come before Caption is read, or the label would lag one press behind.
        Count++;
        Log.Info($"Pressed {Count}");
        Object.Get<AudioSource>()!.PlayOneShot(sound!, 0.9f);
        if (CountText is { } text) text.Content = Caption;
        Treasure?.Cheer();
    }
}
