/*
 * Met once the use count of this avatar is above zero; its type number sets the row's id apart.
 */
namespace Tarnwright;

/// <summary>A new game with one avatar.</summary>
public sealed class UseCharacterAchievement(AvatarType avatar)
    : Achievement(avatar.achievementName, Localize.text("Start a new game with {0}.", avatar.name))
{
    public override bool isMet => Stat.getValue(StatType.USE_CHARACTER, (int)avatar.typeId) > 0;

    protected override FormattableString idPrefix => $"{(int)avatar.typeId}";
}
