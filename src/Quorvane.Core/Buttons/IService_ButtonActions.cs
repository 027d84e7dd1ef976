namespace Quorvane.Core;

/// <summary>Knows which actions some enabled button is showing.</summary>
public interface IService_ButtonActions
{
    void AddActive(ButtonAction action);

    void RemoveActive(ButtonAction action);

    /// <summary>The live list, in the order the actions appeared.</summary>
    List<ButtonAction> ActiveButtons();
}
