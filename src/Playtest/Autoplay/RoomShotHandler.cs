namespace Gorvax.Playtest.Autoplay;

/// <summary>Takes every shot outside battle: for a prize at the fair, and for the road after any room.</summary>
internal sealed class RoomShotHandler : IScreenHandler
{
    private readonly OnStage<RoomBoard> _board = new();

    public bool TryAct(Autoplayer player)
    {
        if (_board.Part?.AimingBall is not { } ball)
        {
            return false;
        }

        var degrees = player.IsThoughtful ? ShotPlanner.Best(ball, player.Dice) : ShotPlanner.Any(player.Dice);
        Gunner.Shoot(player, ball, degrees);
        return true;
    }

    public void Describe(ref Digest progress) => progress.Add(_board.Part?.AimingBall is null ? 0f : 1f);
}
