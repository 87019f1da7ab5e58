namespace Gorvax.RNG.Scenarios;

/// <summary>Something that must be true of the run for a scenario to make sense.</summary>
public enum ScenarioPreReq
{
    None = 0,
    OneUpgradableOrb = 10,
    TwoUpgradableOrbs = 11,
    TwoOrMoreOrbs = 20,
    ThreeOrMoreOrbs = 21,
    FiveOrMoreOrbs = 23,
    TwoOrMoreStones = 30,
    TenPlusDamage = 40,
    PreviousBossFightsAvailable = 50,
    SecretTunnelAvailable = 60,
}
