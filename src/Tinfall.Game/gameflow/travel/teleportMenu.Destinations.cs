/*
 * Passes each button's fixed number to Travel, which stores the hearts and loads that entry of
 * Destination.All, counted from 1. The number is the place in that list, not the scene's:
 * Scene3Save leads to Scene4_SaveZone.
 */
namespace Tinfall.Game;

// What the buttons call.
public sealed partial class teleportMenu
{
    public void SceneOneSave() => Travel(1);

    public void ScenetwoSave() => Travel(2);

    public void Scene3Save() => Travel(3);

    public void Scene4Save() => Travel(4);

    public void Scene5Save() => Travel(5);

    public void Scene6Save() => Travel(6);

    public void Scene7Save() => Travel(7);

    public void Scene8Save() => Travel(8);

    public void Scene9Save() => Travel(9);

    public void Scene10Save() => Travel(10);

    public void Scene11Save() => Travel(11);

    public void Scene12Save() => Travel(12);

    public void Scene13Save() => Travel(13);

    public void Scene14Save() => Travel(14);

    public void Scene15Save() => Travel(15);
}
