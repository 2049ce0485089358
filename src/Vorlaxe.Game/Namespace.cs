namespace Vorlaxe.Game;
