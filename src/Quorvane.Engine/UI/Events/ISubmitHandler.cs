namespace Quorvane.Engine;

/// <summary>A control that can be operated without a pointer.</summary>
public interface ISubmitHandler
{
    void OnSubmit();
}
