namespace Quorvane.Core;

/// <summary>Switches a camera's high dynamic range, which is the bloom beside it.</summary>
public sealed class Update_State_Camera_HDR : Update_State
{
    public required Camera Camera { get; init; }

    protected override void UpdateAction() => Camera.GetComponent<Bloom>()?.Enabled = IsOn();
}
