using System.Globalization;

namespace Mirelune.Game.Status.Rules;

/// <summary>
/// The player character as saved: seven subjects with level and experience, stress, condition and
/// health, acting power with its recharge and advert times (server milliseconds), the currencies,
/// the eight rune levels (-1 not owned) and the prologue flag. A record made by the constructor holds
/// zeros; a new game starts from <see cref="DefaultData.GetPlayerStatusInfo"/>.
/// </summary>
public sealed class PlayerStatusInfo
{
    public bool AlreadySeenPrologue { get; set; }

    public float Mire { get; set; }

    public float Ruby { get; set; }

    public int NightPoint { get; set; }

    public int LiteratureLevel { get; set; }

    public float LiteratureExp { get; set; }

    public int MathAndScienceLevel { get; set; }

    public float MathAndScienceExp { get; set; }

    public int ArtLevel { get; set; }

    public float ArtExp { get; set; }

    public int PatienceLevel { get; set; }

    public float PatienceExp { get; set; }

    public int GeneralKnowledgeLevel { get; set; }

    public float GeneralKnowledgeExp { get; set; }

    public int StrengthLevel { get; set; }

    public float StrengthExp { get; set; }

    public int CharmLevel { get; set; }

    public float CharmExp { get; set; }

    public int Stress { get; set; }

    public int Condition { get; set; }

    public int ActingPower { get; set; }

    public int HealthState { get; set; }

    public int RecordBookRune { get; set; }

    public int NovelPrizeInLiteratureRune { get; set; }

    public int ErlenmeyerFlaskRune { get; set; }

    public int BramaroRune { get; set; }

    public int TorchRune { get; set; }

    public int QuizBellRune { get; set; }

    public int HauteCoutreRune { get; set; }

    public int AnguishAndPatienceRune { get; set; }

    public long ActingpowerChargedTime { get; set; }

    public long AdWatchTime { get; set; }

    public bool ActingPowerInfinite { get; set; }

    /// <summary>A one-line account of the record for the debug log.</summary>
    public override string ToString() =>
        string.Create(
            CultureInfo.InvariantCulture,
            $"[PlayerStatusInfo mire={Mire} ruby={Ruby} nightP={NightPoint} literatureLevel={LiteratureLevel} literatureExp={LiteratureExp}"
            + $" strengthLevel={StrengthLevel} strengthExp={StrengthExp} charmLevel={CharmLevel} charmExp={CharmExp} condition={Condition}"
            + $" mathAndScienceLevel={MathAndScienceLevel} mathAndScienceExp={MathAndScienceExp} artLevel={ArtLevel} artExp={ArtExp} stress={Stress}"
            + $" patienceLevel={PatienceLevel} patienceExp={PatienceExp} generalKnowledgeLevel={GeneralKnowledgeLevel} generalKnowledgeExp={GeneralKnowledgeExp}"
            + $" recordBookRune={RecordBookRune} novelPrizeInLiteratureRune={NovelPrizeInLiteratureRune} erlenmeyerFlaskRune={ErlenmeyerFlaskRune}"
            + $" bramaroRune={BramaroRune} torchRune={TorchRune} quizBellRune={QuizBellRune} hauteCoutreRune={HauteCoutreRune}"
            + $" anguishAndPatienceRune={AnguishAndPatienceRune} healthState={HealthState} actingPower={ActingPower}"
            + $" alreadySeenPrologue={AlreadySeenPrologue} actingpowerChargedTime={ActingpowerChargedTime} adWatchTime={AdWatchTime}"
            + $" actingPowerInfinity={ActingPowerInfinite}]");
}
