/*
 * Keeps a peg's buff and its label in step. Relics and balls add to the total through UpdateBuff,
 * which creates the label on first need and then has ShowBuff write the number.
 */
using System.Globalization;
using Gorvax.Battle.Pachinko;
using Gorvax.Engine.Text;
using Gorvax.Relics;

namespace Gorvax;

public abstract partial class Peg
{
    public Template? pegTextPrefab;

    /// <summary>Extra damage for each hit, which stays for the rest of the battle.</summary>
    public int buffAmount;

    protected Label? _pegText;

    public void UpdateBuff(int buffMod)
    {
        // A ball without a PachinkoBuff arrives as 0, and no label is spawned for it.
        if (buffMod != 0)
        {
            InitPegText();
            buffAmount += buffMod;
            ShowBuff();
        }
    }

    public void CheckForRelicBuff()
    {
        if (relicManager.AttemptUseRelic(RelicEffect.ALL_ORBS_BUFF))
        {
            UpdateBuff(RelicManager.ALL_ORBS_BUFF_AMOUNT);
        }
    }

    public void CheckForPachinkoBuff(PachinkoBall pachinko) =>
        UpdateBuff(pachinko.Get<PachinkoBuff>()?.buffAmount ?? 0);

    protected virtual void InitPegText() => _pegText ??= pegTextPrefab?.Spawn(Object).GetInChildren<Label>();

    protected void ShowBuff()
    {
        _pegText?.Text = buffAmount.ToString(CultureInfo.InvariantCulture);
        _pegText?.Enabled = buffAmount != 0;
    }

    /// <summary>
    /// The amount itself stays, so the next ShowBuff brings the label back.
    /// </summary>
    protected void HideBuff() => _pegText?.Enabled = false;
}
