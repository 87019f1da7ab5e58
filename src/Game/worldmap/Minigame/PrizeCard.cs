namespace Gorvax.PegMinigame;

/// <summary>Describes a prize beside the board, for a player who has no pointer to hold over its slot.</summary>
public sealed class PrizeCard : Component
{
    [Content] private Image _picture = null!;
    [Content] private Label _title = null!;
    [Content] private Label _description = null!;

    public void Show(Reward prize)
    {
        (_picture.Sprite, _picture.Color) = (prize.GetSprite(), prize.GetSpriteColor());
        _title.Show(() => prize.Title);
        _description.Show(() => prize.Description);
    }
}
