namespace Mirelune;

/// <summary>A walk through one part of the game.</summary>
internal abstract class Tour(Visitor visitor)
{
    protected Visitor Visitor => visitor;
    protected GameContent Game => visitor.Game;
    protected Global_Properties Global => Game.Global;
    protected Global_ButtonActions Actions => Global.ButtonActions;
    protected Global_Viewers Viewers => Global.Viewers;
    protected Global_Steps Steps => Global.Steps;

    /// <summary>Starts as a player who has had the game for a while.</summary>
    public virtual void Arrive()
    {
        OutsideServices.Current.RunUnattended();
        Game.Tutorials.HideHand();
        AwaitFirstScreen();
        Global.Variables.Int_Coins.Value = 475;
        Service_Achievements.Required.CollectAllAchievements();
        Visitor.CloseWindows();
        Global.Lists.Slimes.Clear(destroy: true, raise: false);
        Game.Collection.Random.AddSlimesFromData(SampleSlimes.All());
        Viewers.Slimes_Play.ClearSelected_AndSelect_FirstDefinition();

        // The coins have to rain out of sight.
        Visitor.Wait(8);
    }

    public abstract void Walk();

    protected static void AwaitFirstScreen()
    {
        Visitor.WaitUntil(() => Application.Scenes.FindAll<StartupSequence>().Any(startup => startup.Finished));
        Visitor.Settle();
    }

    /// <summary>Pictures the window that says that a collection is full.</summary>
    protected void SnapWithoutRoom(Action add)
    {
        Variable_Int room = Global.Variables.Int_MaxItems;
        int before = room.Value;
        room.Value = 0;
        Visitor.SnapWindow(add);
        room.Value = before;
    }
}
