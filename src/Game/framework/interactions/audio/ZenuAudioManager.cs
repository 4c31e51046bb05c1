/*
 * Plays a scene's interface sounds as one-shots through one shared source and offers itself
 * through Instance. The first manager created registers itself there, so Instance is null until
 * that manager's OnCreated has run. The clips and the source must be set before a play method is
 * called.
 */
namespace Zenu_Common;

/// <summary>A scene's interface sounds. They overlap rather than cut each other off.</summary>
public sealed class ZenuAudioManager : Component
{
    public SoundSource AudioSource = null!;
    public SoundClip? ZoomShotOpenSound, ZoomShotCloseSound;
    public SoundClip? InventoryObjectClickSound, InventoryObjectMoveSound;
    public SoundClip? InnerPanelOpenSound, InnerPanelCloseSound;

    public static ZenuAudioManager? Instance => Singleton<ZenuAudioManager>.Instance;

    public void PlayZoomShotOpenSound() => AudioSource.PlayOneShot(ZoomShotOpenSound);

    public void PlayZoomShotCloseSound() => AudioSource.PlayOneShot(ZoomShotCloseSound);

    public void PlayInventoryObjectClickSound() => AudioSource.PlayOneShot(InventoryObjectClickSound);

    public void PlayInventoryObjectMoveSound() => AudioSource.PlayOneShot(InventoryObjectMoveSound);

    public void PlayInnerPanelOpenSound() => AudioSource.PlayOneShot(InnerPanelOpenSound);

    public void PlayInnerPanelCloseSound() => AudioSource.PlayOneShot(InnerPanelCloseSound);

    protected override void OnCreated()
    {
        // The first manager wins. A later one destroys its whole node, not just itself, so other
        // components on that node go with it.
        if (Instance is null)
            Singleton<ZenuAudioManager>.Instance = this;
        else
            Node.Destroy();
    }
}
