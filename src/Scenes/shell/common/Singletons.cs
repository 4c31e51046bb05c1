using Korvel_Brackle;

namespace Zenu.Scenes.Shell;

/// <summary>What lives from the first scene to the last: the data manager, the download manager, the interface sounds, the fonts and the notice
/// that progress cannot be saved.</summary>
internal static class Singletons
{
    /// <summary>Adds them to a scene that was opened without the intro before it, as a test may.</summary>
    public static void Ensure(Node root)
    {
        if (DataManager.Instance is null)
            Add(root);
    }

    public static void Add(Node root)
    {
        var data = root.AddChild("Data Manager").Add(Promotion.PromotionOverlayView.Attach(root, new DataManager { promoImgPoster = Promotion.PromotionArt.Poster, image1 = Promotion.PromotionArt.Poster }));
        MiniGames.MiniGameLoadingView.Add(root, data);
        root.AddChild("Download Manager").Add(new AddressableDownloadManager());
        AdvertLayerParts.AddTo(root, Promotion.AdvertPlaceholderView.Template, Promotion.ConsentFormView.Template, Promotion.BannerView.Template);

        var audio = root.AddChild("Audio Manager");
        audio.Add(new BaseAudioManager
        {
            AudioSource = audio.Add(new SoundSource { Group = SoundGroup.SFX }),
            ButtonClick = Assets.TrySound("click"),
            CollectEffect = Assets.TrySound("collect"),
            ShowCollectPanelEffect = Assets.TrySound("collect-panel"),
        });

        ServicesViews.AddCloudSave(root);
        ServicesViews.Add(root);
        root.AddChild("Live Connection").Add(new ZenuLive());
        root.AddChild("Chat").Add(new ChatManager());
        Avatars.Add(root);
        root.AddChild("Referrals").Add(new ReferralManager());
        PushBannerView.Add(root);
        ShareNotice.Add(root);
        SaveNoticeView.Add(root);
        root.AddChild("Text Manager").Add(new BaseTextManager
        {
            CommonFont = Font.Load(BaseZenuCommonClass.TextFontPath),
            NewFont = Font.Load(ThaiFontPath),
        });
    }

    /// <summary>The second face, which also covers Thai.</summary>
    private const string ThaiFontPath = "Fonts/NotoSansThai-Regular";
}
