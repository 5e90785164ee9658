/*
 * Groups the data of one edition: its app identity, game content, ad ids and service keys.
 * BuildVariantData creates its four sections itself, while many of the references and ids inside
 * them are nullable and stay null until filled in. The one piece of behaviour is
 * CopyFromReference, which loads sdkInfo from a file.
 */
using Tarvisk.Features;
using Tarvisk.Missions;

namespace Tarvisk.Metagame;

/// <summary>What one packaged edition of the game is put together from. The running game reads none of it.</summary>
public sealed class BuildVariantData
{
    public string label = "";
    public BuildGeneralData GeneralData = new();
    public GameGeneralData GameData = new();
    public BuildAdsData ads = new();
    public BuildServicesData services = new();
}

public sealed class BuildGeneralData
{
    /// <summary>
    /// Each icon is optional, so a reader has to handle null for every one separately.
    /// </summary>
    public Sprite? appIcon,
        androidRoundAppIcon,
        androidAdaptiveAppIconBack,
        androidAdaptiveAppIconFront;
    public Sprite[] alternateIcons = [];
    public string AppName = "";
    public string BundleName = "";
    public string BuildVersion = "1.0.0";
    public int BuildNumber;
}

public sealed class GameGeneralData
{
    public Sprite? SplashScreen,
        LogoImage,
        AdditionalLogoImage;
    public Vector2 LogoOffset,
        ProgressBarOffset,
        AdditionalLogoOffset,
        AdditionalLogoSize;
    /// <summary>
    /// Unlike the lists below, which start empty, both configurations start as null.
    /// </summary>
    public GameConfig? gameConfig;
    public TutorialConfiguration? tutorialConfig;
    public CharacterSkinSetConfig characterSkinConfigs = [];
    public List<MissionsDatabase> LevelsSet = [];
    public List<AssetPack> AssetPackSet = [];
    public List<string> DeleteFromBuild = [];
    public bool clearStoredPreferences;
}

public sealed class BuildAdsData
{
    public string? admobApp,
        interstitial,
        interstitialFallback,
        rewarded,
        rewardedFallback;
}

public sealed class BuildServicesData
{
    public string privacyUrl = "";
    public string termsUrl = "";
    public string? applovinSdkKey,
        facebookAppName,
        facebookSdk,
        facebookClientToken,
        adjustAppToken,
        adjustSdkSignatureLib,
        googleInAppKey,
        bugsnagApiKey;
    public string? inAppPurchaseEventToken,
        watched10RewardedInFirstDayEventToken,
        productEventToken,
        controlGroupEventToken,
        cameraManuallyRotatedToken,
        debugTechFunnelEventToken;
    public string sdkInfo = "";
    public string referencePath = "";

    /// <summary>
    /// Needs referencePath to be set first; a relative path is resolved against the process's
    /// current directory. The file's whole text replaces sdkInfo, and if reading throws, sdkInfo
    /// keeps its former value.
    /// </summary>
    public void CopyFromReference() => sdkInfo = File.ReadAllText(referencePath);
}

public sealed class AlternateIconsData
{
    public Sprite[] AlternateIcons = [];
}
