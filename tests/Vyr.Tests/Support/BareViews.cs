/*
 * Builds the mail panel, its lines and the ad views in code, with every widget the SDK's
 * components reach for and nothing styled. Build makes a root object, lets a function create the
 * component with its widgets under that root, and attaches the component last. MailPanel and
 * HouseAds hand these builders over as templates, so each view opened is a new tree. Nothing is
 * spawned here; the tests do that through their run.
 */
using Vyr.Sdk.Ads;
using Vyr.Sdk.Ads.Views;
using Vyr.Sdk.Mail.Samples;
using Wyldhollow.Engine.Rendering;
using Wyldhollow.Engine.Widgets;
using MailBoxElement = Vyr.Sdk.Mail.MailBoxElement;

namespace Vyr.Tests.Support;

/// <summary>The SDK's screens with every widget wired and no looks; those are the game's business.</summary>
public static class BareViews
{
    /// <summary>
    /// Parts that are switched on and off, such as panelEmpty and buttonSubmitPanel, are children
    /// of the root; plain texts and buttons are created loose.
    /// </summary>
    public static Template<MailBoxPanel> MailPanel => new(() => Build(root => new MailBoxPanelLandscape
    {
        uiManager = new()
        {
            elementHolder = Child(root),
            rewardContentHolder = Child(root),
            buttonClose = new(),
            buttonClaimAll = new(),
            buttonDeleteRead = new(),
            buttonDeleteMail = new(),
            buttonSubmit = new(),
            buttonRetry = new(),
            panelEmptyContent = Child(root),
            panelEmpty = Child(root),
            panelUnreachable = Child(root),
            detailPanel = Child(root),
            buttonSubmitPanel = Child(root),
            inputPanel = Child(root),
            rewardPanel = Child(root),
            contentText = new(),
            rewardText = Child(root).Add(new Label()),
            buttonText = new(),
            inputText = new(),
        },
        mailboxItemTemplate = new(MailLine),
        mailBoxRewardContentTemplate = new(() => Build(_ => new MailBoxRewardContent
        {
            uiManager = new() { rewardContentText = new() },
        })),
    }));

    /// <summary>
    /// Both orientations share a builder, so a test cannot tell from the view which template was
    /// chosen.
    /// </summary>
    public static AdInhouseController HouseAds() => new()
    {
        landscapeVideoAdsTemplate = new(Video),
        verticalVideoAdsTemplate = new(Video),
        landscapeInterstitialAdsTemplate = new(Picture),
        verticalInterstitialAdsTemplate = new(Picture),
    };

    private static SceneObject MailLine() => Build(root => new MailBoxElement
    {
        uiManager = new()
        {
            highlight = Child(root),
            textTitle = new(),
            textDate = new(),
            iconBox = Child(root),
            iconInfo = Child(root),
            iconLink = Child(root),
            iconInput = Child(root),
            canvasGroup = new(),
        },
    });

    private static SceneObject Picture() => Build(root => new VYRInterstitialAds
    {
        adsImage = Child(root).Add(new PixelView()),
        closeBtn = Child(root),
        countDownText = new(),
        countDownCircle = Child(root).Add(new Ring { Thickness = 1 }),
    });

    /// <summary>
    /// The picture and the reel sit on the same child: With returns the object for chaining, Add
    /// the component just added. The install button starts hidden but the close button does not, so
    /// the view itself has to hide it during the countdown.
    /// </summary>
    private static SceneObject Video() => Build(root => new VYRVideoAds
    {
        videoPlayer = Child(root).With(new PixelView()).Add(new VideoReel()),
        installBtn = Child(root).Hidden(),
        closeBtn = Child(root),
        countDownText = new(),
        countDownCircle = Child(root).Add(new Ring { Thickness = 1 }),
        width = 96,
        height = 54,
    });

    /// <summary>
    /// Out assigns root before the argument of With is evaluated, so the widgets can be hung under
    /// it while the component is still being made.
    /// </summary>
    private static SceneObject Build(Func<SceneObject, Component> wire) =>
        new SceneObject("View").Out(out var root).With(wire(root));

    /// <summary>
    /// Returns the new child and not the root, so that callers can go on to add a component to it.
    /// </summary>
    private static SceneObject Child(SceneObject root)
    {
        root.Containing(new SceneObject("Widget").Out(out var child));
        return child;
    }
}
