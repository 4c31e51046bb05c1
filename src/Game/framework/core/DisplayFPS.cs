/*
 * Counts frames over half-second periods of real time and shows the rate: 30 frames in a period
 * read as 60 FPS.
 */
namespace Zenu_Common;

public sealed class DisplayFPS : Component
{
    private const float fpsMeasurePeriod = .5f;

    public Text FPSText = null!;

    private int m_FpsAccumulator;
    private float m_FpsNextPeriod;

    protected override void OnStart() => m_FpsNextPeriod = Time.RealNow + fpsMeasurePeriod;

    protected override void OnUpdate()
    {
        m_FpsAccumulator++;
        if (Time.RealNow <= m_FpsNextPeriod)
            return;

        FPSText.Value = $"{(int)(m_FpsAccumulator / fpsMeasurePeriod)} FPS";
        m_FpsAccumulator = 0;
        // Stepping from the planned end, not from now, keeps a late frame from shifting the later
        // periods.
        m_FpsNextPeriod += fpsMeasurePeriod;
    }
}
