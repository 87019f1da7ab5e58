namespace Gorvax.Battle.PegBehaviour;

/// <summary>The coat of a round peg, which splats on and drips off.</summary>
public sealed class RegularPegSlimeBehaviour : PegSlime
{
    private bool _isDisappearing;

    protected override bool IsShowing => base.IsShowing && !_isDisappearing;

    public override void ApplySlime(Peg.SlimeType slimeType)
    {
        base.ApplySlime(slimeType);
        _isDisappearing = false;
        Require<Animator>().Set("SlimeOff", false);
        Require<Animator>().Trigger("SlimeOn");
    }

    public override void StartSlimeDestruction()
    {
        _isDisappearing = Object.ActiveSelf;
        Require<Animator>().Trigger("SlimeOff");
    }

    /// <summary>Called by the last frame of the dripping off.</summary>
    public void SlimeOffFinished()
    {
        if (_isDisappearing)
        {
            _isDisappearing = false;
            Object.SetActive(false);
        }
    }

    protected override void OnDisable() => SlimeOffFinished();
}
