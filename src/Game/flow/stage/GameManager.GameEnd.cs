namespace RicochetSpire.Flow;

// Everything that follows a won or lost stage.
public sealed partial class GameManager
{
    private const int FirstReviewStage = 10;

    /// <summary>The player has come far enough to be asked for a review, and has not given one.</summary>
    public bool IsReviewDue => TheWorld.StageNumber >= FirstReviewStage && !UserData.Instance.IsRating;

    private int StageIndex => TheWorld.StageNumber - 1;

    /// <summary>The ball counter and the pause and help buttons are there only while the stage can be played.</summary>
    public void ShowPlayControls(bool isShown)
    {
        Scene.TheInCharacter.TQLeftBallText.SceneObject.SetActive(isShown);
        Scene.TheUIGameMainPanel.ShowControls(isShown);
    }

    private static void OfferWaysOn()
    {
        if (UserData.Instance.GameReviveUsed)
        {
            UIPopup.OpenGamePopup<UIGameResultFailure>(failure => failure.Open(directOpen: true));
        }
        else
        {
            UIPopup.OpenGamePopup<UIGameLastChance>(lastChance => lastChance.Open());
        }
    }

    private void OnMsg_CheckGameOverAfterMessage(bool isSuccess)
    {
        if (TheWorld.TheState == TQWorld.State.GameOver)
        {
            return;
        }

        Scene.TheUIGameMainPanel.ResetGameSpeed();
        if (IsReviewDue)
        {
            InAppReviewManager.Instance.DoRequest();
        }

        var isFirstPlay = RecordAsPlayed();
        UserData.Instance.LastPlayRecordInfo.LastGameSuccess = isSuccess;
        GameEndReport.Send(TheWorld, SelectedBallData, isFirstPlay);
        ShowPlayControls(false);
        LastUITutorialPopup?.CloseImmediately();
        if (isSuccess)
        {
            RecordAsWon();
            Celebrate();
        }
        else
        {
            OfferWaysOn();
        }
    }

    /// <returns>Whether this was the stage's first play. That of a floor which was skipped never is.</returns>
    private bool RecordAsPlayed()
    {
        var user = UserData.Instance;
        if (user.Personal.PlayedStageList.Contains(StageIndex))
        {
            return false;
        }

        user.Personal.PlayedStageList.Add(StageIndex);
        user.PropertyChanged();
        return !user.Service.SkipFloorList.Contains(StageIndex);
    }

    private void RecordAsWon()
    {
        var user = UserData.Instance;

        // A stage from the map server may have a number beyond the tower, and must not open all of it.
        if (!user.Service.SkipFloorList.Remove(StageIndex) && TowerProgress.HasFloor(StageIndex))
        {
            TowerProgress.OpenUpTo(TheWorld.StageNumber);
        }

        user.PropertyChanged();
    }

    private void Celebrate()
    {
        if (Tutorials.AfterWinOf(TheWorld.StageNumber) is not { } name)
        {
            OpenSuccessWithCivilians();
            return;
        }

        UIPopup.OpenTutorialPopup(name, tutorial =>
        {
            tutorial.Open();
            tutorial.SetCloseAfterAction(() => UIPopup.OpenGamePopup<UIGameResultSuccess>(success => success.Open()));
        });
    }

    private void OpenSuccessWithCivilians() => UIPopup.OpenGamePopup<UIGameResultSuccess>(success =>
    {
        success.Open();
        foreach (var civilian in TheWorld.TheCivilianManager.AllCivilian)
        {
            civilian.TheTargetYFollowTransform.Push(success.BottomAnchorRTTrans);
            civilian.OnMissionSuccess();
        }
    });
}
