namespace Moonrest.Game;

public sealed partial class BottomMenuLayer
{
    /// <summary>Where the guide stands above the safe area's bottom, and how far over that it reaches, down and up.</summary>
    const float GuideStandY = 100, GuideBottom = 120, GuideTop = 490;

    /// <summary>The room left between the guide and what it speaks of.</summary>
    const float SubjectMargin = 24;

    public readonly Button buttonGuide = new Button().Stretched();

    /// <summary>Outlives the guide by a moment, so that the tap which sends it away presses nothing beneath it.</summary>
    readonly PressGuard afterGuide = new PressGuard(() => 0).Ordered(Layer.Guide - Layer.Bars).Hidden();

    readonly Node guideManager = new Node().Stretched().Ordered(Layer.Guide - Layer.Bars).Hidden();
    readonly Node guideStand = new Node().Anchored(Anchor.Bottom);
    readonly Box guideBlack = new Box(Palette.Dim.WithAlpha(0.45f)).Stretched();
    readonly Rig aniGuideManager = new Rig("Animation/guide", loop: "npc").At(-372, 112).Scaled(0.92f);
    readonly Picture guideTextGroup = Theme.SideBalloon(730, 320).At(150, 290);
    readonly Label textGuide = Theme.InkText(width: 650, height: 110, size: 44).At(0, 62);
    readonly Label textGuideS = Theme.InkText(width: 590, height: 126, size: 34).Colored(Palette.Panel).At(0, -62);
    readonly Picture guideArrow = new Picture("Sprite/Guide/pointer").Sized(50, 61).At(474, 165);

    /// <summary>Lit above the dark layer while the guide speaks of their page.</summary>
    readonly Dictionary<Page, PageBadge> guideBadges =
        Enum.GetValues<Page>()[1..^1].ToDictionary(page => page, page => new PageBadge(page));

    void AddGuide()
    {
        guideTextGroup.Add(
            Theme.Card(200, 66).Anchored(Anchor.TopLeft).At(140, 2)
                .With(Theme.Caption(Text("GuideName"), width: 170).Colored(Palette.Mint)),
            textGuide, textGuideS);
        guideStand.Add(aniGuideManager, guideTextGroup, guideArrow);
        Add(afterGuide, guideManager.With([guideBlack, .. guideBadges.Values.Select(badge => badge.Pulse()), guideStand, buttonGuide]));

        buttonGuide.OnClick = ClickGuide;
        guideArrow.Tween().MoveYTo(165, 0.3f, Ease.Linear)
            .Then().MoveYTo(185, 0.3f, Ease.Linear).Then().MoveYTo(165, 0.3f, Ease.Linear).Loop();
        aniGuideManager.Completed += clip =>
        {
            if (clip == "npc_hand_up")
                aniGuideManager.Play("npc", loop: true);
        };
    }
}
