namespace Tinfall.Game;

/// <summary>Fills the hero's stamina when it is created.</summary>
public sealed class Stamina : Component
{
    protected override void OnCreated()
    {
        if (Scene.Find<Controler>() is not { } player)
            return;
        player.FillStamina();
        Log.Message("Стамина восстановлена до максимума!");
    }
}
