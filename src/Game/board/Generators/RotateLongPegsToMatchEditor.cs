namespace Gorvax.Utils;

/// <summary>Turns a strip of long pegs by its own angle once more when it starts.</summary>
public sealed class RotateLongPegsToMatchEditor : NonDummyPegboardBehaviour
{
    protected override void OnStart() => Transform.LocalRotation *= isDummy ? 1 : 2;
}
