namespace Korvel_Brackle;

/// <summary>Scatters petals when a button is pressed.</summary>
public sealed class MainMenuEffect : Component
{
    public Button petalEffectBtn = null!;
    public Particles? petalParticles;

    public void PetalPaticle() => petalParticles?.Play();

    protected override void OnStart() => petalEffectBtn.OnClick.AddListener(PetalPaticle);
}
