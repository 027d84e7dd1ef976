namespace Quorvane.Core;

/// <summary>Sits on the root of a reward template, and fills it in.</summary>
public abstract class Definition_Cell_Achievement_Reward : CommonBehaviour
{
    public abstract void SetupRewardForAchivement(Definition_Achievement achievement);
}
