using Korvel_Brackle;

namespace UTF;

public static partial class UtilityClass
{
    /// <summary>Stands in for silence, which has no value in decibels: -60 dB.</summary>
    private const float QuietestVolume = 0.001f;

    /// <summary>What the platform knows; it makes no request.</summary>
    public static bool IsConnectedToInternet() => Device.Network.IsReachable;

    /// <summary>Asks the server, holding up the frame for a few seconds at worst.</summary>
    public static bool IsInternetConnected() => Device.Network.Probe();

    public static int GetBundleVersionCode() => Device.Info.VersionCode;

    public static void ShareLinkIOS(string link) => Sharing.Offer(new SharedContent(Subject: link, Text: link, File: link));

    /// <param name="setValue">From 0 to 1.</param>
    /// <param name="group">"Music" or "SFX".</param>
    public static void SetVolumeUsingAudioMixer(float setValue, string group) =>
        Mixer.SetDecibels(Enum.Parse<SoundGroup>(group), 20 * MathF.Log10(setValue > 0 ? setValue : QuietestVolume));

    public static void SetAlpha(Node? group, float alpha) => group?.Opacity = alpha;

    public static AnimationClip? FindAnimation(Animator animator, string name) => animator.FindClip(name);

    /// <summary>A sprite over the whole of a picture file; null when the bytes are no picture.</summary>
    public static Sprite? TextureToSprite(byte[] texture) => Sprite.FromEncoded("texture", texture);
}
