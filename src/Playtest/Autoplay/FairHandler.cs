/*
 * Answers the fair's offer through its confirm or cancel button, and counts the offer's coming and
 * going as progress.
 */
using Gorvax.PegMinigame;

namespace Gorvax.Playtest.Autoplay;

/// <summary>Takes the prize won at the fair. A careless player sometimes turns it down.</summary>
internal sealed class FairHandler : IScreenHandler
{
    private const float WhimChance = 0.25f;

    private readonly OnStage<PegMinigameManager> _fair = new();

    public bool TryAct(Autoplayer player)
    {
        if (_fair.Part?.Offered is null)
        {
            return false;
        }

        // The dice are drawn only for a careless player, who declines at about one offer in four.
        var declines = !player.IsThoughtful && player.Dice.Value < WhimChance;
        player.Game.Step();
        player.Use(player.Game.Widget(declines ? "Buttons/Cancel" : "Buttons/Confirm"));
        return true;
    }

    public void Describe(ref Digest progress) => progress.Add(_fair.Part?.Offered is null ? 0f : 1f);
}
