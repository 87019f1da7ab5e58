/*
 * Shows health against its maximum, redrawing whenever either variable changes, and keeps the
 * health from exceeding the maximum.
 */
namespace Gorvax.Scenarios;

/// <summary>The hero's health bar where there is no battle to keep it.</summary>
public sealed class PlayerScenarioHealthBar : Component
{
    public FloatVariable playerHealth = null!;
    public FloatVariable playerMaxHealth = null!;
    public Label healthText = null!;

    protected override void OnEnable()
    {
        playerHealth.onValueChanged += UpdateHealth;
        playerMaxHealth.onValueChanged += UpdateHealth;
    }

    protected override void OnStart() => Show();

    protected override void OnDisable()
    {
        playerHealth.onValueChanged -= UpdateHealth;
        playerMaxHealth.onValueChanged -= UpdateHealth;
    }

    private void UpdateHealth(float newVar, float oldVar)
    {
        // A fallen maximum can leave health above it: 60 of 38 becomes 38 of 38. Should Set raise
        // the event again, the values are equal by then and the nested call only redraws.
        if (playerHealth.Value > playerMaxHealth.Value)
        {
            playerHealth.Set(playerMaxHealth.Value);
        }

        Show();
    }

    private void Show()
    {
        // The slider takes a fraction, so 30 of 40 gives 0.75.
        Require<UpdateSlider>().UpdateSize(playerHealth.Value / playerMaxHealth.Value);
        healthText.Text = string.Create(Loc.Numbers, $"{playerHealth.Value}/{playerMaxHealth.Value}");
    }
}
