namespace Quorvane.Core;

/// <summary>The target of a button or a step: an event to raise or a state to enter.</summary>
public class GenericAction : CommonObject
{
    public virtual void Fire() { }

    /// <summary>Logs the asset's name as analytics would send it.</summary>
    public void CheckIfNameOk() => IService_Analytics.CheckIf_EventName_IsOk(AssetName, true);
}
