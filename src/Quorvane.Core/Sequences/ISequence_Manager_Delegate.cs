namespace Quorvane.Core;

/// <summary>Decides which steps of a sequence apply, and enters them.</summary>
public interface ISequence_Manager_Delegate
{
    /// <summary>Heard once for each candidate that is offered, so perhaps several times in one move.</summary>
    void Next_WillExitStep(Sequence_Step step);

    bool Next_CanEnterStep(Sequence_Step step);

    /// <summary>Expected to end by entering the step's game state.</summary>
    void Next_EnterStep(Sequence_Step step);
}
