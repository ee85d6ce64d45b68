/*
 * Fills new levels with rings and boosts by four different recipes. Each public group generator
 * names what it lacks, if anything, and passes a callback to Generate, which runs it once per
 * level and advances fileNameStartAt. The callback must call GenerateNewLevel before it adds
 * rings, because AddPlatform and AddBoost write to the current level and do nothing without one.
 * The recipes share _constructAngle, the angle at which the next ring is placed.
 */
using Brastel.Assembly.Miscellaneous.ExtensionMethods;

namespace Spirel;

// The level maker's four generators.
public sealed partial class LevelGenerator
{
    private const int StairPool = 4;
    public const int SlidePool = 5;
    private const int SpecialPool = 6;
    private const float RingStep = -Base.RingSpacing;
    private const float StairStep = -4.5f;

    /// <summary>
    /// Generate does not reset it, so a boss or slide level starts at the angle where the level
    /// before it ended.
    /// </summary>
    private float _constructAngle;

    /// <summary>
    /// The remainder keeps the index in range if the list has shrunk. An empty list would divide by
    /// zero, so generators that use this check LackOfTemplates first.
    /// </summary>
    private LevelTemplateScriptableObject CurrentTemplate => templatesComposition[templateIndex % templatesComposition.Count];

    public LevelGroupScriptableObject? GenerateLevelsFromTemplate()
    {
        templatesComposition.ToList().ForEach(template => template.Shuffle());
        // Pool 0 needs two rings because GenerateBonusPart places its template 1. The chain stops
        // at the first lack, so one problem is reported at a time.
        string? lack = LackOfTemplates() ?? LackOfRings(2, 0)
            ?? templatesComposition.Where(t => t.platforms.Count == 0).Select(t => $"The template {t.Name} has no rings.").FirstOrDefault();
        return Generate("LevelGroup_", lack, (group, _) =>
        {
            group.AddLevel(GenerateNewLevel(CurrentTemplate.Name + fileNameStartAt));
            FillFromTemplate(CurrentTemplate);
            NextTemplate();
        });
    }

    /// <summary>Every other level is one long fall; the rest follow the tower's own procedural builder.</summary>
    public LevelGroupScriptableObject? GenerateLegacyLevels() =>
        Generate("Legacy_", LackOfTemplates() ?? LackOfRings(2, 0) ?? LackOfRings(1, 1, 2, 3), (group, position) =>
        {
            // Position counts from 0 within this run, so the first level is a long fall whatever
            // its file number.
            if (position % 2 == 0)
            {
                GenerateFullBonusLevel(group, CurrentTemplate.GetLevelLength());
                return;
            }

            group.AddLevel(GenerateNewLevel(_folderName + fileNameStartAt));
            LegacyLevelGenerationLogic(fileNameStartAt);
        });

    public LevelGroupScriptableObject? GenerateBossLevels() =>
        GenerateEach("Boss_", LackOfRings(1, 2, StairPool, SpecialPool), BossLevelLogic);

    public LevelGroupScriptableObject? GenerateASMRLevels() => GenerateEach("ASMR_", LackOfRings(2, SlidePool), ASMRLevelLogic);

    public void GenerateFullBonusLevel(LevelGroupScriptableObject group, int length)
    {
        LevelScriptableObject level = GenerateNewLevel(_folderName + fileNameStartAt);
        level.isBonus = true;
        group.AddLevel(level);
        GenerateBonusPart(length, CurrentTemplate.YOffset);
    }

    /// <summary>Rings whose gaps wind gently, for a long fall.</summary>
    public void GenerateBonusPart(int length, float offset)
    {
        foreach (float angle in Bands.Winding(length))
        {
            // Storing the angle lets the rings after the run carry on from where it ended.
            AddPlatform(0, 1, _constructAngle = angle, offset);
        }
    }

    /// <summary>One ring over and over, each turned a little further than the one above.</summary>
    public void GenerateStairs(int pool, int platformID, int length, float angle, int direction, float offset, float lastOffset)
    {
        // An offset is the step to the next ring, so lastOffset sets the gap to whatever follows
        // the flight. From 0, five rings at 15 degrees stand at 0, 15, 30, 45 and 60 and leave the
        // angle at 75.
        for (int step = 0; step < length; step++)
        {
            AddPlatform(pool, platformID, _constructAngle, step == length - 1 ? lastOffset : offset);
            _constructAngle += direction * angle;
        }
    }

    public void LegacyLevelGenerationLogic(int levelNumber)
    {
        _constructAngle = Bands.FirstAngle;
        List<PlatformType> bands = Base.Current.BandsOf(levelNumber);
        foreach ((int index, PlatformType band) in bands.Index())
        {
            Bands.Place(band, ref _constructAngle, angle =>
            {
                // The value of a PlatformType doubles as the number of its pool.
                int pool = (int)Bands.Varied(band);
                AddPlatform(pool, Rng.Range(0, band == PlatformType.Begin ? Base.Current.begin.Count : RingsIn(pool)), angle, RingStep);
            });
            if (Bands.GetsBoost(index, bands.Count))
            {
                AddBoostOver((index + 1) * RingStep);
            }
        }

        if (Bands.EndsInReward(levelNumber))
        {
            GenerateBonusPart(Bands.RewardRunLength, RingStep);
        }

        _constructAngle += Bands.Turn(90, 180);
        Base.Current.StretchPoleTo(bands.Count * RingStep);
    }

    /// <summary>Seven flights of stairs, with four hard turns and a special ring between each two.</summary>
    public void BossLevelLogic()
    {
        const int Flights = 7;
        mc.Current.bossLevel = true;
        // This comes to 35 stair rings, 24 hard turns and 6 special rings, 65 in all before the
        // finish.
        for (int flight = 1; flight <= Flights; flight++)
        {
            GenerateStairs(StairPool, AnyRingOf(StairPool), 5, 15, 1, StairStep, RingStep);
            if (flight < Flights)
            {
                for (int ring = 0; ring < 4; ring++)
                {
                    _constructAngle += Bands.Turn(90, 180);
                    AddPlatform(2, AnyRingOf(2), _constructAngle, RingStep);
                }

                // With a length of 1 only lastOffset counts, so StairStep has no effect here.
                GenerateStairs(SpecialPool, AnyRingOf(SpecialPool), 1, 15, -1, StairStep, RingStep);
            }
        }

        CreateFinishPlatform(_finish);
    }

    /// <summary>Fifteen slides that swing out and back, each of another ring than the one before.</summary>
    public void ASMRLevelLogic()
    {
        for (int slide = 0, ring = 0; slide < 15; slide++)
        {
            int length = Rng.Range(5, 15);
            // Leaving out the last ring needs a pool of at least two, which GenerateASMRLevels
            // checks. As ring starts at 0, the first slide never uses ring 0.
            ring = Enumerable.Range(0, RingsIn(SlidePool)).Except([ring]).ToList().GetRandom();
            // With a length of 6 from angle 0, the rings go from 0 to 50, hold at 60 for three,
            // return from 60 to 10 and hold at 0 for three. Each slide thus ends at the angle
            // where it began.
            GenerateStairs(SlidePool, ring, length, 10, 1, StairStep, StairStep);
            GenerateStairs(SlidePool, ring, 3, 0, 1, StairStep, StairStep);
            GenerateStairs(SlidePool, ring, length, 10, -1, StairStep, StairStep);
            GenerateStairs(SlidePool, ring, 3, 0, 1, StairStep, RingStep);
        }

        CreateFinishPlatform(_finish);
    }

    private LevelGroupScriptableObject? GenerateEach(string prefix, string? lack, Action fill) => Generate(prefix, lack, (group, _) =>
    {
        group.AddLevel(GenerateNewLevel(_folderName + fileNameStartAt));
        fill();
    });

    private void FillFromTemplate(LevelTemplateScriptableObject template)
    {
        (int _lastBoostIndex, int _totalBoosts, int _lastRewardIndex, int _totalRewards) = (0, 0, 0, 0);
        for (int j = 0, _platformsPerLevel = template.GetLevelLength(); j < _platformsPerLevel; j++)
        {
            // The last index starts at 0, so with a minimum of 5 the first boost can come no
            // earlier than ring 5.
            if (j - _lastBoostIndex >= template.minPlatformsBetweenBoosts && _totalBoosts < template.maxBoostsPerLevel
                && template.GetBoostChance())
            {
                AddBoostOver(template.YOffset * j);
                (_lastBoostIndex, _totalBoosts) = (j, _totalBoosts + 1);
            }

            if (template.GetRewardChance() && j >= template.rewardAfter && j - _lastRewardIndex >= template.minPlatformsBetweenRewards
                && _totalRewards < template.maxRewardPerLevel)
            {
                int length = template.GetRewardLength();
                // The run counts towards the level's length: with 30 planned and a run of 8, the
                // loop adds 22 other rings. If the run uses up what is left, the loop ends after
                // the ring below.
                _platformsPerLevel -= length;
                GenerateBonusPart(length, template.YOffset);
                (_lastRewardIndex, _totalRewards) = (j, _totalRewards + 1);
            }

            PlatformData ring = template.GetRandomPlatform();
            // Right after a reward run, this ring takes the angle of the run's last ring.
            AddPlatform(ring.platformDifficulty, ring.platformID, _constructAngle, template.YOffset);
            _constructAngle += Bands.Turn(20, 60);
        }
    }

    private void AddBoostOver(float height) =>
        AddBoost(Vector3.UnitY * (height + PickupTemplates.Height), Maths.Euler(0, _constructAngle, 0));

    /// <summary>
    /// The pool must not be empty; the generators check that through LackOfRings before a level is
    /// begun.
    /// </summary>
    private int AnyRingOf(int pool) => Rng.Range(0, RingsIn(pool));
}
