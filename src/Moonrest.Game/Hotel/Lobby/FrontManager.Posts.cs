namespace Moonrest.Game;

// The four manager posts, and the reception manager's rounds.
public sealed partial class FrontManager
{
    Routine? startEnterManager;

    public static bool IsManned(ManagerType post) => ManagerAt(post) != DataManager.NoManager;

    /// <summary>The time of a post's task: its manager's, or the first balance value under the key while it is vacant.</summary>
    public static float TaskSeconds(ManagerType post, string vacantKey) =>
        IsManned(post) ? Data.GetManagerStat(ManagerAt(post)) : DataLoader.GetFloatValue(vacantKey, 0);

    public LobbyPost Post(ManagerType type) => posts[(int)type];

    public void ShowFrontManager()
    {
        for (var type = ManagerType.Front; type <= ManagerType.Elevator; type++)
        {
            Post(type).Active = Data.gameData.HasStaffPosts;
            SetFrontManagerImage(IsManned(type), type, IsManned(type) ? Data.managerData.listManager[ManagerAt(type)].index : 0);
        }
    }

    /// <summary>Draws a post as vacant, or with the manager whose portrait is <paramref name="index"/>.</summary>
    public void SetFrontManagerImage(bool bShow, ManagerType type, int index)
    {
        if (bShow)
            Post(type).ShowManager(index);
        else
            Post(type).ShowVacant();
    }

    /// <summary>Reveals the posts one by one, when the hotel reaches the level that has them.</summary>
    public void FirstShowFrontManager() => Run(RevealPosts());

    public void SetStartEnterManager() => Restart(ref startEnterManager, StartEnterManager());

    public void ShowElevatorManagerHand() =>
        Post(ManagerType.Elevator).RingBell(delay: 0, Data.managerData.listManager[ManagerAt(ManagerType.Elevator)].stats);

    public void ShowEnterManagerHand() => Post(ManagerType.Enter).RingBell(delay: 0.3f, seconds: 0.5f);

    static int ManagerAt(ManagerType post) => Data.PostHolder(post, Manager.DeskPost);

    static IEnumerable<Wait> StartEnterManager()
    {
        while (IsManned(ManagerType.Enter))
        {
            yield return Wait.Seconds(Data.GetManagerStat(ManagerAt(ManagerType.Enter)));
            if (!IsManned(ManagerType.Enter))
                yield break;
            var passers = Guests.listGhost
                .Where(guest => guest is { stateGhost: GhostState.ShowGround, X: < Screen.CanvasWidth / 2 });
            foreach (var guest in passers.Take(Hub.GetManagerGhostNum(ManagerType.Enter)))
                guest.EnterFrontByManager();
        }
    }

    IEnumerable<Wait> RevealPosts()
    {
        var counter = Post(ManagerType.Front);
        yield return Wait.Seconds(0.5f);
        Post(ManagerType.Pr).PopIn().Active = true;
        (counter.Active, counter.emptyManager.Active) = (true, false);
        yield return Wait.Seconds(0.5f);
        Post(ManagerType.Enter).Unveil();
        yield return Wait.Seconds(0.5f);
        Post(ManagerType.Elevator).Unveil();
        yield return Wait.Seconds(0.5f);
        counter.emptyManager.PopIn().Active = !counter.imageManager.Active;
    }
}
