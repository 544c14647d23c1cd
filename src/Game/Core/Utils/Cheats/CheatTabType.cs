/// <summary>The tabs of the cheats console.</summary>
public enum CheatTabType
{
    General = 0,
    Progress = 1,
    Resources = 2,
    UA = 3,
}
