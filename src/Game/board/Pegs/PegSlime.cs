/*
 * Shows one coat object over a peg and maps each kind of slime to a colour and a contact surface.
 * ApplySlime switches the object on and tints it, and StartSlimeDestruction takes it away;
 * subclasses may animate both.
 */
namespace Gorvax.Battle.PegBehaviour;

/// <summary>The coat on a peg: how each kind of slime looks and what the ball feels of it.</summary>
public abstract class PegSlime : Component
{
    public Color enemyColor = Color.Red;
    public Color webColor = Color.White;
    public Color yolkColor = Color.Yellow;
    public Color bounceColor = Color.Magenta;
    public Color healColor = Color.Green;
    public Surface? slowMaterial;
    public Surface? noBounceMaterial;
    public Surface? yolkMaterial;
    public Surface? bouncyMaterial;

    /// <summary>
    /// KeepShowing relies on this. A subclass whose coat vanishes slowly must return false while it
    /// does, or the coat would not be put back.
    /// </summary>
    protected virtual bool IsShowing => Object.ActiveSelf;

    public virtual void ApplySlime(Peg.SlimeType slimeType)
    {
        Object.SetActive(true);
        Require<Renderer>().Color = GetColorForSlimeType(slimeType);
    }

    /// <summary>Shows a persistent coat again if it went with its peg.</summary>
    public void KeepShowing(Peg.SlimeType slimeType)
    {
        if (!IsShowing)
        {
            ApplySlime(slimeType);
        }
    }

    public virtual void StartSlimeDestruction() => Object.SetActive(false);

    public Color GetColorForSlimeType(Peg.SlimeType slimeType) => slimeType switch
    {
        Peg.SlimeType.Slow => enemyColor,
        Peg.SlimeType.Web => webColor,
        Peg.SlimeType.Yolk => yolkColor,
        Peg.SlimeType.BouncySlime => bounceColor,
        Peg.SlimeType.HealSlime => healColor,
        _ => Color.White,
    };

    /// <summary>
    /// May return null, with a warning, for a kind without a case and also for a known kind whose
    /// surface is not set. HealSlime leaves before that, as it keeps the peg's own surface.
    /// </summary>
    public Surface? GetMaterialForSlimeType(Peg.SlimeType slimeType, Surface? defaultMaterial)
    {
        if (slimeType == Peg.SlimeType.HealSlime)
        {
            return defaultMaterial;
        }

        var material = slimeType switch
        {
            Peg.SlimeType.Slow => slowMaterial,
            Peg.SlimeType.Web => noBounceMaterial,
            Peg.SlimeType.Yolk => yolkMaterial,
            Peg.SlimeType.BouncySlime => bouncyMaterial,
            _ => null,
        };
        if (material is null)
        {
            Log.Warning($"Material requested for unknown slime type: {slimeType}");
        }

        return material;
    }
}
