-- What every game stands on. It runs before the game's own first script.
require "common.base_values"
require "common.base_events"
require "common.base_routines"
require "common.base_lookups"
