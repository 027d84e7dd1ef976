namespace Quorvane.Core;

/// <summary>The target of a button or a step: an event to raise or a state to enter.</summary>
public class GenericAction : CommonObject
{
    public virtual void Fire() { }

    /// <summary>Logs the asset's name as analytics would send it.</summary>
    public void CheckIfNameOk() => IService_Analytics.CheckIf_EventName_IsOk(AssetName, true);

    /// <summary>For kinds with a name of their own besides the asset's, so that content need not give both.</summary>
    private protected string NameIfUnnamed(string name)
    {
        if (AssetName.Length == 0)
            AssetName = name;
        return name;
    }
}
