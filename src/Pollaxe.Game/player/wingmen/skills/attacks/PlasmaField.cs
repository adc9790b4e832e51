namespace Pollaxe.Player.Wingmen.Skills.Attacks;

/// <summary>Started by an attack, it tries its luck until the field is up; then it runs out and cools down.</summary>
public sealed class PlasmaField : SkillMSActiveInPlayer
{
    public required SceneObject PlasmaFieldObj;
    public float timeLifePlasmaField, timeCoolDownPlasmaField;

    float percentPlasmaField, timer;
    bool isPlasmaing, isCoolDowning;

    public override void InitLate() =>
        percentPlasmaField = GameController.instance.dataContants.dataMiniShips.miniShipData[ID_MS_Used].CurrentLuck;

    protected override void ActiveSkillHandle()
    {
        if (!isPlasmaing)
        {
            isPlasmaing = PlasmaFieldObj.Active = percentPlasmaField >= Rand.Range(1, 101);
            return;
        }
        if ((timer += Time.Delta) < (isCoolDowning ? timeCoolDownPlasmaField : timeLifePlasmaField)) return;

        (timer, PlasmaFieldObj.Active, isCoolDowning) = (0, false, !isCoolDowning);
        isActive = isPlasmaing = isCoolDowning;
    }
}
