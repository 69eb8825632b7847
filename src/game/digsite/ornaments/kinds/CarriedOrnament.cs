namespace Mirrowfen.Game;

/// <summary>An ornament that a carrier brings from the village and tosses into place.</summary>
public sealed class CarriedOrnament : AbstractOrnament
{
    public SceneObject? model;

    /// <summary>Which model the carrier holds on the way.</summary>
    public CarriedModel.Type carriedModelType;

    /// <summary>The block below this point is where the carrier stands to toss the model.</summary>
    public Transform? standPosition;

    public ParticleSystem? particle;

    protected override void DoActivate() => StartRoutine(Carry());

    protected override void DoForceActivate()
    {
        model?.SetActive(true);
        ForceShowPostAction();
    }

    protected override void DoDeactivate()
    {
        model?.SetActive(false);
        particle?.Stop();
        HidePostAction();
    }

    /// <summary>Switches the model on where the carrier tossed it, and plays what follows.</summary>
    public void Place()
    {
        model?.SetActive(true);
        particle?.Play();
        ShowPostAction();
        SoundManager.Instance?.PlayOrnamentSuccess();
    }

    IEnumerator<Wait> Carry()
    {
        if (construction?.village is not Village village) yield break;
        Carrier? carrier;
        while ((carrier = village.SpawnNewCarrier()) is null) yield return Wait.Frame;
        var target = standPosition is null ? null : village.Grid?.GetBlockBellowChar(standPosition.Position);
        carrier.DoCarry(target, carriedModelType, model, Place);
    }
}
