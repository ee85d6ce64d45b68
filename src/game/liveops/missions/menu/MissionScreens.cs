/*
 * Builds the objects that missions need in the gameplay scene and wires them to their components.
 * Build adds the opener button to the menu, then makes the level screens, the list and the
 * introduction, and hands them to one MissionsManager. List and Onboarding each put their
 * component on a canvas, and MissionRow makes one MissionButton with its parts. Click handlers
 * look the manager up when they run, so they can be attached before it exists.
 */
namespace Ludrix.Missions;

/// <summary>All that missions add to the gameplay scene. This file lays out the list and the introduction.</summary>
public static class MissionScreens
{
    /// <summary>
    /// MissionsTab fills no more rows than are made here, so listed missions beyond the fifth are
    /// not shown.
    /// </summary>
    private const int Rows = 5;
    private const float RowWidth = 960;
    private const float RowHeight = 224;

    // Below the row of the coin counter and the gear, which the title and its close button must never share.
    private const float TitleY = -235;
    private const float RibbonWidth = 580;
    /// <summary>
    /// The hint and the plate that says all is done share this height; the rows begin 15 units
    /// lower.
    /// </summary>
    private const float HintY = -385;

    /// <summary>
    /// Looked up at each click, because the opener is built before the tab that it opens.
    /// </summary>
    private static MissionsTab Tab => MissionsManager.Current.missionsTab;

    /// <summary>It must stand after the tower, whose level it replaces.</summary>
    public static SceneObject Build(SceneObject menu)
    {
        // Opener and badge start hidden. MissionsTab.OnStart decides whether to show them.
        menu.Holding(IconButton("Missions", Icons.Target, Tone.Go, 150).Anchored(1, 0, -130, 330).Inactive().Keep(out Button opener)
            .Holding(Badge().FromTopRight(-8, -8).Inactive().Keep(out Image badge))
            .Calls(() => Tab.OpenMissionTab()));
        MissionLevelScreenManager level = MissionLevelScreens.Build(out Entity[] canvases, out Element ribbon, out Image topBar);
        MissionsTab tab = List(opener, badge);
        // The button's first child becomes the target of the flying icons when there is no
        // navigation bar. Its grandparent is the menu, to which the popup then moves its backdrop,
        // so this nesting matters.
        ChallengesOnboardingPopup onboarding = Onboarding(opener.Object.Children[0]);
        return new SceneObject("Missions").Holding(canvases).Holding(tab, onboarding).With(
            new MissionsManager
            {
                missionsTab = tab,
                onboardingPopup = onboarding,
                missionRibbon = ribbon,
                missionTopBarProgression = topBar.Object,
            },
            level);
    }

    private static MissionsTab List(Button opener, Image badge)
    {
        MissionButton[] rows = [.. Enumerable.Range(0, Rows).Select(MissionRow)];
        // Only this group is hidden while the list is closed. MissionsTab sits on the canvas above
        // it, which stays active, so its OnStart runs before the first opening. The plate for
        // finished missions comes after the hint at the same place and covers it when shown.
        Element tab = Group("Tab").Inactive().With(new NativeAdCover()).Holding(
            Sheet(),
            Ribbon(Words.Of("TAB_MISSIONS"), Tone.Go, RibbonWidth).FromTop(0, TitleY),
            IconButton("Close", Icons.Close, Tone.Alert, 116).FromTopRight(-96, TitleY).Calls(() => Tab.CloseMissionTab(false)),
            Label(Words.Of("MISSION_HINT"), TextStyle.Light, ScreenInnerWidth).FromTop(0, HintY),
            Plate(RowWidth, 116, Palette.Highlight).FromTop(0, HintY).Inactive().Keep(out Image allDone).Holding(
                Icon(Icons.Star, 92).FromLeft(70),
                Paragraph(Words.Of("MISSION_ALL_DONE"), TextStyle.Body, 110, 800).At(50, 0)),
            new Element("Rows").FromTop(0, HintY - 15).Keep(out Element panel).Holding(rows).Holding(
                PressHand().At(400, -150).Keep(out Element hand)));
        return Canvas.Create("MissionsTab", Layers.Page).Holding(tab).Object.Add(new MissionsTab
        {
            allMissionButtons = rows,
            tabObject = tab,
            tabButton = opener.Object,
            panelRectTransform = panel,
            allMissionCompletedVisual = allDone.Object,
            onboardingHandVisual = hand,
            newMissionAvailableVisual = badge.Object,
        });
    }

    private static MissionButton MissionRow(int place)
    {
        // Every row needs reward visuals of its own, since each shows and hides them by itself.
        List<RewardVisualDatas> rewards = MissionRewards.Visuals(look => MissionRewards.Counted(look, 140).FromRight(-250));
        // Both plates are white until MissionButton.Paint colours them. Picture and padlock share
        // a place, as do the play sign and the check mark, and ShowState picks between them. The
        // check mark comes after the play sign because both are active on a completed row, where
        // it has to lie on top.
        Image edge = Plate(RowWidth, RowHeight, Color.White, 48).Holding(
            Plate(0, 0, Color.White, 48).Stretched(0, 0, 0, Tone.Lip).Keep(out Image face).Holding(rewards.Objects()).Holding(
                Border(Color.White.WithAlpha(0.55f), 48),
                Icon(null, 170).FromLeft(108).Keep(out Image picture),
                Paragraph("", TextStyle.Callout with { Size = 54 }, 170, 400, TextAlign.Left).FromLeft(420).Keep(out Text name),
                Icon(Icons.Lock, 110).FromLeft(108).Keep(out Image padlock),
                Label("", TextStyle.Light, 680, TextAlign.Left).FromLeft(560).Keep(out Text locked),
                Art(Tone.Go.Face, 124, 132).FromRight(-92).Holding(Icon(Icons.Play, 68).At(0, Tone.Lip / 2)).Keep(out Image play),
                Art(Tone.Gold.Face, 124, 132).FromRight(-92).Holding(Icon(Icons.Check, 72).At(0, Tone.Lip / 2)).Keep(out Image done)));
        // Names count from one: place 0 gives "Mission1".
        Button button = edge.AsButton($"Mission{place + 1}");
        // Offsets are to the row's centre, with gaps of 24. Place 0 stands at -112, place 1 at
        // -360 and place 4 at -1104. Each row's entrance gets 0.04 more than the one above.
        Element row = new Element("Row").At(0, -RowHeight / 2 - place * (RowHeight + 24)).With(new Entrance(0.04f * place));
        return row.Holding(button).Add(new MissionButton
        {
            button = button,
            visual = picture,
            missionName = name,
            lockedText = locked,
            playVisual = play.Object,
            lockVisual = padlock.Object,
            completedVisual = done.Object,
            rewardsDatas = rewards,
            gradientComponent = face,
            shadowComponent = edge,
        });
    }

    private static ChallengesOnboardingPopup Onboarding(SceneObject target)
    {
        // Medals stand at -260, 0 and 260 across. Three are read by index below, so
        // BoosterLook.All must have at least three looks.
        SceneObject[] medals = [.. BoosterLook.All.Select((look, place) => look.Medal(220).FromTop((place - 1) * 260, -270).Object)];
        // The dim backdrop is a sibling of the visual group, not a child, so it can go on fading
        // after the group is hidden.
        return Canvas.Create("MissionsOnboarding", Layers.Popup).Inactive()
            .Holding(
                Dim().Keep(out Image dim),
                Group("Visual").With(new NativeAdCover()).Keep(out Element visual).Holding(
                    Blocker(),
                    Panel(Words.Of("TAB_MISSIONS"), Tone.Go, 880).Holding(
                        Paragraph(Words.Of("MISSION_INTRO"), TextStyle.Heading, 230).FromTop(0, -520),
                        ActionButton("Continue", Words.Of("CONTINUE"), Tone.Go, width: 640).FromBottom(0, 135)
                            .Calls(() => MissionsManager.Current.onboardingPopup.OpenChallengesTabAnimation()))
                        .Holding(medals)))
            .Object.Add(new ChallengesOnboardingPopup
            {
                boosterIcon1 = medals[0],
                boosterIcon2 = medals[1],
                boosterIcon3 = medals[2],
                targetUI = target,
                visualParent = visual,
                backGround = dim,
            });
    }
}
