namespace Quorvane.Core;

/// <summary>The windows that offer, confirm and report an unlock.</summary>
public interface IService_UnlockableModals
{
    Config_UnlockableModals Config { get; }

    /// <summary>Offers a locked item, or says that an unlocked one is owned.</summary>
    void ButtonClickedForDefinition(Definition definition);

    /// <summary>Offers a locked item, and selects it in the viewer once it is unlocked.</summary>
    void ButtonClickedForDefinition(Definition definition, VariableDefinition_Viewer viewer);
}
