using System.Text.RegularExpressions;
using Gorvax.Battle.Attacks;
using Gorvax.Battle.Pachinko;

namespace Gorvax.Playtest.Autoplay;

/// <summary>What a player who reads the cards would make of an orb, a relic or an answer in a scenario.</summary>
internal static partial class Appraisal
{
    /// <summary>A crit counts for less, since most shots do without one.</summary>
    private const float CritShare = 0.4f;
    private const float PegsInAShot = 25;

    /// <summary>What an ability that is not in the numbers adds to each peg, for each level of its orb.</summary>
    private const float Knack = 0.8f;
    private const float StrongDeck = 6;
    private const int Foresight = 4;

    /// <summary>In health, by a part of the operation's name. The first that fits counts.</summary>
    private static readonly (string Words, float Worth)[] Operations =
    [
        ("Relic", 16), ("Upgrade", 12), ("RemoveAll", -30), ("RemoveHalf", -25), ("RemoveOrb", -4), ("Removal", 2),
        ("AddOrb", 5), ("AddRandom", 8), ("Duplicate", 4), ("ByHalf", -60),
        ("Boss", -30), ("Elite", -10), ("Battle", -4),
    ];

    public static float DeckStrength => DeckManager.completeDeck.Average(orb => Strength(orb.Require<Attack>()));

    public static float UpgradeGain(Attack orb) =>
        orb.NextLevelPrefab?.Get<Attack>() is { } next ? MathF.Max(0, Strength(next) - Strength(orb)) : 0;

    /// <summary>Whether a relic takes more from each peg than the deck can spare.</summary>
    public static bool IsTooDear(Relic relic) =>
        relic.effect is RelicEffect.MATRYOSHKA or RelicEffect.ALL_ORBS_BUFF && DeckStrength < StrongDeck;

    /// <summary>In damage for each peg hit.</summary>
    public static float Strength(Attack orb)
    {
        var perPeg = float.Lerp(orb.DamagePerPeg, orb.CritDamagePerPeg, CritShare);
        var extraHits = orb.Get<Multihit>()?.multihitLevel ?? orb.Get<Multiball>()?.multiballLevel
            ?? orb.Get<ThunderOrbPachinko>()?.numZaps;
        return orb switch
        {
            _ when orb.Object.Has<EggPachinko>() => perPeg / PegsInAShot,
            _ when orb.Object.Has<AttackDamagesSelf>() => perPeg / 2,
            { DestroyOnFire: true } => perPeg / 4,
            { IsStone: true } => perPeg,
            _ when extraHits is { } hits => perPeg * (1 + hits),
            _ => perPeg + (Knack * orb.Level),
        };
    }

    /// <summary>In health, looking a few lines ahead.</summary>
    public static float Worth(DialogueStep step, Conversation script, int depth = Foresight)
    {
        var worth = step.Calls.Sum(call => Worth(call.Text ?? ""));
        if (depth == 0)
        {
            return worth;
        }

        var choices = (step as DialogueEntry)?.Responses.Values.Select(choice => Worth(choice, script, depth - 1));
        var outcomes = step.Goto.Select(entry => Worth(script.Entries[entry.Text!], script, depth - 1));
        return worth + (choices?.DefaultIfEmpty().Max() ?? 0) + outcomes.DefaultIfEmpty().Average();
    }

    private static float Worth(string call)
    {
        if (HealthChange().Match(call) is not { Success: true, Groups: var parts })
        {
            return Array.Find(Operations, operation => call.Contains(operation.Words)).Worth;
        }

        var content = Runtime.Current!.Content;
        var (health, most) =
            (content.Get<FloatVariable>("PlayerHealth").Value, content.Get<FloatVariable>("PlayerMaxHealth").Value);
        var amount = int.Parse(parts["amount"].Value);
        return (parts["max"].Success, parts["gain"].Success) switch
        {
            (true, var gains) => gains ? amount : -2 * amount,
            (_, true) => MathF.Min(amount, most - health),
            _ => -amount * most / MathF.Max(health, 1),
        };
    }

    [GeneratedRegex(@"Player(?<max>Max)?Health\.((?<gain>Add)|Subtract)\((?<amount>\d+)\)")]
    private static partial Regex HealthChange();
}
