namespace Mirrowfen.Game;

/// <summary>
/// A turntable for a screen recorder: the models stand in a row behind each other, and the camera rig visits each in
/// turn while the model shows itself from four sides, each held for the interval.
/// </summary>
public sealed class RecordManager : Component
{
    public Transform? cam;

    public Transform[] models = [];

    /// <summary>Spacing of the models along the backward axis.</summary>
    public float distance = 10;

    /// <summary>Seconds of game time that each view is held.</summary>
    public float interval = 1;

    protected override void OnCreated() => Place();

    protected override void OnStart() => StartRoutine(Records());

    /// <summary>Stands model i at i × distance behind the first.</summary>
    public void Place()
    {
        for (var i = 0; i < models.Length; i++) models[i].Position = -Vector3.UnitZ * i * distance;
    }

    public IEnumerator<Wait> Records()
    {
        foreach (var model in models) model.Object.SetActive(false);
        foreach (var model in models)
        {
            if (cam is not null) cam.Position = model.Position;
            for (var k = 0; k < 4; k++)
            {
                model.Rotation = Rotations.Euler(0, k * 90, 0);
                model.Object.SetActive(true);
                yield return Wait.For(interval);
                model.Object.SetActive(false);
            }
        }
    }
}
